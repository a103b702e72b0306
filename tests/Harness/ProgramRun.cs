using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanternfall.Harness;

/// <summary>
/// A program of this solution, built beside the tests, started in a process of its own as a user starts it from a terminal,
/// with no display to open a window on.
/// </summary>
public sealed class ProgramRun : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="assembly">The program's file name, as "Lanternfall.dll".</param>
    /// <param name="redirections">What a shell puts after the command, as "2&gt;/dev/full".</param>
    /// <param name="before">What the shell does before it starts the program, as "ulimit -f 100;".</param>
    public ProgramRun(string assembly, IEnumerable<string> arguments, string redirections = "", string before = "")
    {
        var start = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList =
            {
                "-c", $"{before} exec \"$@\" {redirections}", "sh", "dotnet", Path.Combine(AppContext.BaseDirectory, assembly),
            },
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        foreach (var display in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"]) start.Environment.Remove(display);
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The next line that the program writes to its output, or null once it has ended.</summary>
    public string? ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(patience).GetAwaiter().GetResult();

    /// <summary>Waits for the program to end by itself, and gives its exit code and the lines on its error stream.</summary>
    /// <exception cref="HarnessException">It did not end within a minute, and has been ended.</exception>
    public (int Code, string[] Errors) Ended()
    {
        if (!process.WaitForExit(patience))
        {
            process.Kill();
            throw new HarnessException("The program did not end within a minute.");
        }

        return (process.ExitCode, errors.GetAwaiter().GetResult().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Returns once the program waits to open a pipe that nobody writes, as the system shows its threads.</summary>
    /// <exception cref="HarnessException">It did not come to wait within a minute.</exception>
    public void AwaitWaitingOnAPipe()
    {
        // The runtime keeps a thread of its own waiting on a pipe for a debugger.
        var until = DateTime.UtcNow + patience;
        while (!Directory.EnumerateDirectories($"/proc/{process.Id}/task").Any(task =>
            Read(task, "wchan") == "wait_for_partner" && Read(task, "comm") != ".NET DebugPipe"))
        {
            if (process.HasExited || DateTime.UtcNow > until) throw new HarnessException("The program never waited on a pipe.");
            Thread.Sleep(20);
        }

        static string? Read(string task, string name)
        {
            try
            {
                return File.ReadAllText(Path.Combine(task, name)).Trim();
            }
            catch (IOException)
            {
                return null;
            }
        }
    }

    /// <summary>Asks the program to end, as the system does when it shuts down.</summary>
    public void Terminate()
    {
        if (kill(process.Id, Terminated) != 0) throw new HarnessException("The program could not be asked to end.");
    }

    /// <summary>Ends the program if it is still running, as a kill does, leaving it no time to tidy up.</summary>
    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    const int Terminated = 15;

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int process, int signal);
}

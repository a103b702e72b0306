using System.Diagnostics;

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
    public ProgramRun(string assembly, IEnumerable<string> arguments, string redirections = "")
    {
        var start = new ProcessStartInfo("/bin/sh")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "-c", $"exec \"$@\" {redirections}", "sh", "dotnet", Path.Combine(AppContext.BaseDirectory, assembly) },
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

    /// <summary>Ends the program if it is still running.</summary>
    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

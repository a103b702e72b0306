/*
 * Prepares start information for the programs run as separate processes, and runs one to its end
 * to tell by its exit code whether it succeeded.
 */
namespace Lanternfall.Benchmarks.Tools;

/// <summary>The programs that are measured from outside, as built beside this one.</summary>
static class Programs
{
    public static ProcessStartInfo Benchmarks(params string[] arguments) => new(Environment.ProcessPath!, arguments);

    public static ProcessStartInfo Game(params string[] arguments) => new(Built("App", "Lanternfall"), arguments);

    public static ProcessStartInfo ContentBuilder(params string[] arguments) =>
        new(Built("ContentBuilder", "Lanternfall.ContentBuilder"), arguments) { RedirectStandardOutput = true };

    public static bool Succeeds(ProcessStartInfo program)
    {
        using var process = Process.Start(program)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    static string Built(string project, string program)
    {
        // Goes up two folders and down into the sibling project under the same last folder name:
        // from out/Benchmarks/release, App resolves to out/App/release.
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, program);
    }
}

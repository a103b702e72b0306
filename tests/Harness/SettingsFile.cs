using System.Text;

namespace Lanternfall.Harness;

/// <summary>A settings file of a kind that a user may give a program: the sample beside the tests, in a few shapes, or no file.</summary>
public static class SettingsFile
{
    /// <summary>Gives the path of the settings of that kind, which it puts in the folder.</summary>
    /// <param name="kind">As the case is named: "the sample from a pipe", "the sample filled out to the bound" of
    /// <paramref name="mostBytes"/>, "the sample a byte past the bound", "a device that reads without end", or "a file of 3 GiB
    /// that holds nothing".</param>
    public static string Put(string folder, string kind, int mostBytes)
    {
        var sample = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        var path = Path.Combine(folder, "settings.json");
        switch (kind)
        {
            case "the sample from a pipe":
                // Written once the program opens it, as a shell's <(...) is; the writer waits with the pipe for ever if it never does.
                Pipe.Make(path);
                new Thread(() => File.WriteAllText(path, sample)) { IsBackground = true }.Start();
                break;
            case "the sample filled out to the bound":
                File.WriteAllText(path, sample + new string(' ', mostBytes - Encoding.UTF8.GetByteCount(sample)));
                break;
            case "the sample a byte past the bound":
                File.WriteAllText(path, sample + new string(' ', mostBytes + 1 - Encoding.UTF8.GetByteCount(sample)));
                break;
            case "a device that reads without end":
                return "/dev/zero";
            case "a file of 3 GiB that holds nothing":
                using (var file = File.Create(path)) file.SetLength(3L << 30);
                break;
            default:
                throw new ArgumentException($"No settings are called \"{kind}\".", nameof(kind));
        }

        return path;
    }
}

namespace Lanternfall.LocalServer;

/// <summary>The clients' settings file, which the game reads, and the stand-alone server for the traffic key.</summary>
public static class SettingsFile
{
    /// <summary>Far more than a settings file holds: the sample holds 2 KB.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>
    /// Reads the file as it comes, so that a pipe from the shell serves too, but no further than settings ever reach: a device
    /// that reads without end, or a file of gigabytes, is refused once it has given one byte more.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read, holds more, or is a folder.</exception>
    public static string ReadText(string file)
    {
        using var stream = Open(file);
        var bytes = new byte[MostBytes + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > MostBytes) throw new IOException($"\"{file}\" holds more than {MostBytes} bytes, far more than settings do.");

        using var reader = new StreamReader(new MemoryStream(bytes, 0, read));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Says why a file cannot be opened in words of its own: .NET blames the user's rights for a folder, and names types of
    /// failure rather than the file's state.
    /// </summary>
    static FileStream Open(string file)
    {
        if (file.Length == 0) throw new IOException("its name is empty.");
        try
        {
            return File.OpenRead(file);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(file))
        {
            throw new IOException($"\"{file}\" is a folder, not a file.");
        }
        catch (UnauthorizedAccessException)
        {
            throw new IOException($"\"{file}\" is a file that the system does not let this user read.");
        }
        catch (IOException failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new IOException($"\"{file}\" does not exist.");
        }
    }
}

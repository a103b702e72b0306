namespace Lanternfall.Game.Core.Storage;

/// <summary>
/// Keeps what stands at the name of a player's file before a new one takes its place, when this run has neither read it
/// nor written it whole: a file that could not be read may still hold an account or the progress of a player, for support
/// to recover. It is renamed, with a number, beside itself, and one line, heard outside the game too, says where it went.
/// </summary>
public static class UnreadFile
{
    /// <summary>Follows the name of what was set aside, before its number.</summary>
    public const string Suffix = ".unread";

    static readonly FaultOnce keptInPlace = new();

    /// <summary>Sets aside what stands at the path, unless it is <paramref name="whole"/>, and then writes.</summary>
    /// <param name="whole">This run has read or written the file at the path whole, so it may be written over.</param>
    /// <param name="write">Writes the new file; it gives why it could not, or null.</param>
    /// <returns>
    /// Why nothing was written, which is logged, or null when the file was. What stood at the path is then back in its place,
    /// unless even that fails, and the line says where it is. A <see cref="KeptInPlaceException"/> when it could not be set
    /// aside, which the run has heard of already.
    /// </returns>
    public static Exception? Replace(string path, bool whole, Func<Exception?> write)
    {
        if (whole || Files.KindAt(path) is not (var kind and not EntryKind.Missing)) return write();

        var aside = FreeName(path);
        if (Move(path, aside) is { } refused) return KeptInPlace(path, kind, aside, refused);

        var failure = write();
        if (failure is not null && Move(aside, path) is null) return failure;

        EngineLog.Fault($"{What(kind)} at \"{path}\", which the game could not read, is kept as \"{aside}\".");
        return failure;
    }

    /// <summary>
    /// Sets aside what stands at the path, read whole or not, where no new file may take its place unseen: the file of an
    /// account that the server no longer takes, say. The caller says where it went.
    /// </summary>
    /// <returns>The name that it has now.</returns>
    /// <exception cref="IOException">It could not be set aside, and stays at its name.</exception>
    public static string SetAside(string path)
    {
        var aside = FreeName(path);
        Files.Move(path, aside);
        return aside;
    }

    /// <summary>Says so once a run, since every later save would say it again, and then only in the log.</summary>
    static KeptInPlaceException KeptInPlace(string path, EntryKind kind, string aside, Exception refused)
    {
        var line = $"{What(kind)} at \"{path}\", which the game could not read, cannot be set aside as \"{aside}\", "
            + $"so nothing is saved in its place: {WriteFailure.WhyNotChanged(refused)}.";
        keptInPlace.Say(path, line);
        return new KeptInPlaceException(line, refused);
    }

    static string What(EntryKind kind)
    {
        var what = DiskEntry.Describe(kind);
        return char.ToUpperInvariant(what[0]) + what[1..];
    }

    static Exception? Move(string from, string to)
    {
        try
        {
            Files.Move(from, to);
            return null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return exception;
        }
    }

    static string FreeName(string path)
    {
        var number = 1;
        while (Files.KindAt(path + Suffix + number) != EntryKind.Missing) number++;
        return path + Suffix + number;
    }
}

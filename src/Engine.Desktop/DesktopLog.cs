using System.Text;

namespace Lanternfall.Engine.Desktop;

/// <summary>
/// The log of the game on a desktop: every line goes to a file in the data folder, and only a fault, which means that
/// something is wrong, also goes to the terminal's error stream. Each start that plays keeps the last run's file and begins
/// anew; one that is refused adds its lines to the last run's.
/// A file that has grown to <see cref="OrdinaryBytes"/> takes only faults, up to <see cref="MostBytes"/>, so that a line
/// logged in a loop cannot fill the disk and the lines that led up to it stay.
/// </summary>
public sealed class DesktopLog : ILogSink, IDisposable
{
    /// <summary>This run's file, in the data folder.</summary>
    public const string FileName = "lanternfall.log";

    /// <summary>The run before's file, beside it.</summary>
    public const string PreviousFileName = "lanternfall.previous.log";

    /// <summary>Past this many bytes, the file takes faults only.</summary>
    public const long OrdinaryBytes = 7 << 20;

    /// <summary>The file never grows past this many bytes.</summary>
    public const long MostBytes = 8 << 20;

    /// <summary>The line that says that ordinary lines are left out from here on.</summary>
    public const string FullLine = "The log is full: from here on it takes only faults.";

    readonly Lock gate = new();
    readonly TextWriter terminal;
    readonly string path;
    StreamWriter? file;
    long length;
    bool full;

    /// <summary>The lines of a start that has not yet begun its file, which then go to it, or after the last run's.</summary>
    List<string>? held;

    FileStore? data;

    internal DesktopLog(string path, StreamWriter? file, TextWriter terminal) =>
        (this.path, this.file, this.terminal) = (path, file, terminal);

    /// <summary>Starts this run's file. Where it cannot be written, the terminal hears of that once and of faults only.</summary>
    public static DesktopLog Open(FileStore data, TextWriter terminal)
    {
        var log = Hold(data, terminal);
        log.Begin();
        return log;
    }

    /// <summary>
    /// A log for a start that may yet be refused: it holds its lines, and <see cref="Begin"/> starts this run's file with them.
    /// A start that never begins leaves the last run's file where it is and adds its lines to that one's end, so that a refused
    /// start leaves the log of the last run that played, with the reason after it.
    /// </summary>
    public static DesktopLog Hold(FileStore data, TextWriter terminal) =>
        new(data.Locate("/" + FileName)!, null, terminal) { held = [], data = data };

    /// <summary>Keeps the last run's file as the previous one, and starts this run's with the lines held so far.</summary>
    public void Begin()
    {
        lock (gate)
        {
            if (TakeHeld() is not { } lines) return;
            try
            {
                // The folder is held by one copy of the game, so nobody else writes either file. The game makes neither as a
                // link: one at this run's name goes without what it points at, even one to a folder, which the move would miss.
                Links.Remove(path);
                // Anything else at it is no log of the game's, and is left as it is.
                var kind = DiskEntry.KindAt(path);
                if (kind is not (EntryKind.File or EntryKind.Missing)) throw new IOException("No log of the game's stands there.");

                if (kind == EntryKind.File) File.Move(path, Previous, overwrite: true);
                file = Writer(new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete));
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                terminal.WriteLine(CannotWrite(Failed(), exception));
            }

            lines.ForEach(WriteToFile);
        }
    }

    public void Write(Severity severity, string line)
    {
        lock (gate)
        {
            if (full) return;
            if (Fits(line, OrdinaryBytes))
            {
                WriteToFile(line);
                return;
            }

            full = true;
            WriteToFile(FullLine);
        }
    }

    public void WriteFault(string line)
    {
        lock (gate)
        {
            if (Fits(line, MostBytes)) WriteToFile(line);
            terminal.WriteLine(line);
        }
    }

    /// <summary>Lines that come later, from a worker that outlives the run, are lost.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (TakeHeld() is { } lines) AddToLastRun(lines);
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>Names the file given, whatever .NET's message names: it names a rename by the new name.</summary>
    static string CannotWrite(string path, Exception exception) => WriteFailure.Line("The log", path, exception);

    string Previous => data!.Locate("/" + PreviousFileName)!;

    /// <summary>
    /// The file that the start could not begin the log at: this run's, even where the last run's could not be kept, unless
    /// what stands at the kept name is no file, which is then what the last run's could not be moved onto.
    /// </summary>
    string Failed() =>
        DiskEntry.KindAt(path) == EntryKind.File && DiskEntry.KindAt(Previous) is not (EntryKind.File or EntryKind.Missing)
            ? Previous
            : path;

    static int SizeOf(string line) => Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;

    bool Fits(string line, long bound) => length + SizeOf(line) <= bound;

    /// <summary>
    /// Writes the line and hands it to the system at once, so that it outlives a crash of the process. A line that cannot be
    /// written is lost, and so are the rest: the game goes on without its file.
    /// </summary>
    void WriteToFile(string line)
    {
        if (held is not null)
        {
            held.Add(line);
            length += SizeOf(line);
            return;
        }

        try
        {
            file?.WriteLine(line);
            length += SizeOf(line);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            terminal.WriteLine(CannotWrite(path, exception));
            var broken = file;
            file = null;
            try
            {
                // It tries once more to write what it holds, and fails as the line did.
                broken?.Dispose();
            }
            catch (Exception again) when (Files.IsFailure(again))
            {
            }
        }
    }

    List<string>? TakeHeld()
    {
        var lines = held;
        (held, length) = (null, 0);
        return lines;
    }

    /// <summary>
    /// Adds the lines of a refused start to the last run's file, up to the bound. Where there is none, or something other than
    /// a file stands at its name, they are not written: the terminal has heard what the start was refused for.
    /// </summary>
    void AddToLastRun(List<string> lines)
    {
        if (DiskEntry.KindAt(path) != EntryKind.File) return;
        try
        {
            var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read | FileShare.Delete);
            length = stream.Seek(0, SeekOrigin.End);
            file = Writer(stream);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return;
        }

        foreach (var line in lines.TakeWhile(line => Fits(line, MostBytes))) WriteToFile(line);
    }

    static StreamWriter Writer(FileStream stream) => new(stream, new UTF8Encoding(false)) { AutoFlush = true };
}

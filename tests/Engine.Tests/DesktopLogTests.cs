/*
 * Checks the log of the desktop game: what goes to its file, what reaches the terminal, how files
 * change over from run to run, and what happens when the file or the terminal cannot be written.
 * Each test has a temporary folder, deleted at its end, and a string writer as its terminal. Open
 * begins a run's file at once, while Hold keeps lines back until Begin, or until the log is
 * disposed without it. Most failure tests write an error and then a fault, and expect the terminal
 * to show one complaint and that fault.
 */
using System.Runtime.InteropServices;
using Lanternfall.Engine.Desktop;

namespace Lanternfall.Engine.Tests;

public sealed class DesktopLogTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lanternfall-");
    readonly StringWriter terminal = new();

    /// <summary>
    /// Each use makes a new store over the same folder, so nothing carries over between logs except
    /// the files on disk.
    /// </summary>
    FileStore Data => new(folder.FullName);

    /// <summary>
    /// Splits what the terminal has heard so far, so it must be read after the writes that it is to
    /// show.
    /// </summary>
    string[] Terminal => terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_line_goes_to_the_file_as_it_stands_and_only_faults_reach_the_terminal()
    {
        var log = DesktopLog.Open(Data, terminal);
        using (var run = new TestRun(options => options with { Log = log }))
        {
            EngineLog.Information(DesktopHost.FirstPictureLine);
            // The line break in the message is kept, so this one call gives two lines in the file.
            EngineLog.Error("web fail!\nCould not find file 'QZ_Rare.gdpack'.");
            EngineLog.Warning("Playing without sound: no device");
            // The listener's exception does not come out of the run; it must turn up as an
            // unhandled exception in the log.
            RewardedVideo.Shared.FailedToLoad += _ => throw new InvalidOperationException("a broken listener");
            RewardedVideo.Shared.Load("");
            run.Step(2);
            ((ILogSink)log).WriteFault("The server failed to answer login: a fault");
        }

        log.Dispose();
        // Writing after disposal must neither throw nor add to the file.
        log.Write(Severity.Error, "a line from a worker that outlived the run");

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, DesktopLog.FileName));
        var unhandled = Assert.Single(lines, line => line.StartsWith("Unhandled exception in ", StringComparison.Ordinal));
        Assert.Contains("a broken listener", unhandled);
        Assert.Equal(
            [DesktopHost.FirstPictureLine, "web fail!", "Could not find file 'QZ_Rare.gdpack'.", "Playing without sound: no device"],
            lines[..4]);
        Assert.Equal("The server failed to answer login: a fault", lines[^1]);
        Assert.DoesNotContain(lines, line => line.Contains("outlived", StringComparison.Ordinal));
        // The fault's stack trace goes to the terminal too, so its lines are left out first. What
        // remains is the two faults; the error and the warning above were for the file alone.
        Assert.Equal([unhandled, lines[^1]], Terminal.Where(line => !line.StartsWith("   at ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_start_begins_a_new_file_and_keeps_only_the_run_before()
    {
        foreach (var start in (string[])["first", "second", "third"])
        {
            using var log = DesktopLog.Open(Data, terminal);
            log.Write(Severity.Information, $"the {start} run");
        }

        Assert.Equal(
            [(DesktopLog.FileName, "the third run"), (DesktopLog.PreviousFileName, "the second run")],
            folder.GetFiles().OrderBy(file => file.Name.Length).Select(file => (file.Name, File.ReadAllText(file.FullName).Trim())));
        Assert.Empty(terminal.ToString());
    }

    [Fact]
    public void A_refused_start_keeps_the_last_run_s_file_and_adds_its_lines_to_its_end()
    {
        // With no earlier file to add to, a start that never begins leaves the folder empty.
        using (var refused = DesktopLog.Hold(Data, terminal)) refused.Write(Severity.Error, "refused before any run");
        Assert.Empty(folder.GetFiles());
        foreach (var run in (string[])["run before", "last run"])
        {
            using var log = DesktopLog.Hold(Data, terminal);
            log.Write(Severity.Information, $"held in the {run}");
            // Begin moves the last run's file to the kept name and starts a new one, with the held
            // line at its top.
            log.Begin();
            log.Write(Severity.Information, $"the {run}");
        }

        for (var refusal = 1; refusal <= 2; refusal++)
        {
            // Begin is not called here, so the line is added to the last run's file on disposal
            // and no file changes its name. Two refusals in a row therefore cost neither of the
            // kept runs.
            using var log = DesktopLog.Hold(Data, terminal);
            log.Write(Severity.Error, $"refusal {refusal}");
        }

        Assert.Equal(["held in the last run", "the last run", "refusal 1", "refusal 2"], Lines(DesktopLog.FileName));
        Assert.Equal(["held in the run before", "the run before"], Lines(DesktopLog.PreviousFileName));
        Assert.Empty(terminal.ToString());
    }

    [Fact]
    public void A_refused_start_adds_to_the_last_run_s_file_no_further_than_the_bound()
    {
        var path = Path.Combine(folder.FullName, DesktopLog.FileName);
        var room = "refused".Length + Environment.NewLine.Length;
        // Leaves one byte too few for "refused" and its line end. "fits" is three letters shorter,
        // so it goes in and leaves two bytes, too few for "no more".
        var last = new string('x', (int)DesktopLog.MostBytes - room + 1);
        File.WriteAllText(path, last);

        foreach (var line in (string[])["refused", "fits", "no more"])
        {
            using var log = DesktopLog.Hold(Data, terminal);
            log.Write(Severity.Error, line);
        }

        // A line that does not fit is left out whole, never cut, and a shorter one after it may
        // still go in.
        Assert.Equal(last + "fits" + Environment.NewLine, File.ReadAllText(path));
    }

    [Fact]
    public async Task A_refused_start_opens_nothing_but_a_file_at_the_log_s_name()
    {
        // Opening a pipe for writing waits until somebody reads it, and nobody does here.
        Pipe.Make(Path.Combine(folder.FullName, DesktopLog.FileName));
        var refused = Task.Run(() =>
        {
            using var log = DesktopLog.Hold(Data, terminal);
            log.Write(Severity.Error, "refused");
        });

        // Turns a start that hangs on the pipe into a failed test after 20 seconds.
        await refused.WaitAsync(TimeSpan.FromSeconds(20));
    }

    /// <summary>
    /// A link at the file's name, whether it leads nowhere or to a folder, goes without what it points at, and this run's file is
    /// made new: nothing is made where the link points.
    /// </summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("a folder")]
    public void A_link_at_the_file_s_name_is_not_followed(string leadingTo)
    {
        var outside = Directory.CreateTempSubdirectory("lanternfall-outside-");
        try
        {
            // One link leads to the outside folder itself and the other to a missing name in it,
            // so anything written through either would show up in that folder.
            var theirs = leadingTo == "a folder" ? outside.FullName : Path.Combine(outside.FullName, "made-through-the-log");
            var path = Path.Combine(folder.FullName, DesktopLog.FileName);
            File.CreateSymbolicLink(path, theirs);
            using (var log = DesktopLog.Open(Data, terminal)) log.Write(Severity.Information, "a line");

            Assert.Empty(outside.GetFileSystemInfos());
            Assert.Equal(["a line"], Lines(DesktopLog.FileName));
            Assert.Empty(Terminal);
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Called only after the log that writes the file has been disposed.
    /// </summary>
    string[] Lines(string name) => File.ReadAllLines(Path.Combine(folder.FullName, name));

    /// <summary>What stands at the file's name is named, and left as it is.</summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe, a device or a socket")]
    public void A_file_that_cannot_be_written_is_said_once_and_faults_still_reach_the_terminal(string standing)
    {
        var path = Path.Combine(folder.FullName, DesktopLog.FileName);
        // The note inside shows later that the folder was neither emptied nor replaced. The value
        // of standing is also the wording expected in the complaint.
        if (standing == "a folder") File.WriteAllText(Directory.CreateDirectory(path).FullName + "/notes.txt", "mine");
        else Pipe.Make(path);
        // Opening must not throw even though no file can be made.
        using var log = DesktopLog.Open(Data, terminal);
        log.Write(Severity.Error, "ERROR: File not exist:file:///QZ_Rare.gdpack");
        log.WriteFault("Unhandled exception in a worker: a fault");

        AssertSaidOnceBeforeTheFault($"The log \"{path}\" cannot be written: it is {standing}, not a file.");
        Assert.Equal(standing, DiskEntry.Describe(DiskEntry.KindAt(path)));
        if (standing == "a folder") Assert.Equal("mine", File.ReadAllText(Path.Combine(path, "notes.txt")));
        // What stood in the way must not have been moved to the kept name as if it were the last
        // run's log.
        Assert.False(File.Exists(Path.Combine(folder.FullName, DesktopLog.PreviousFileName)));
    }

    /// <summary>
    /// What stands at the kept name is what keeps the last run's file from it, and is named, not this run's file, which is a
    /// file. Both are left as they are.
    /// </summary>
    [Fact]
    public void A_folder_at_the_last_runs_name_is_named_as_that()
    {
        var path = Path.Combine(folder.FullName, DesktopLog.FileName);
        var previous = Path.Combine(folder.FullName, DesktopLog.PreviousFileName);
        File.WriteAllText(path, "the last run");
        // A folder with something in it, so that clearing the way for the last run's file would
        // lose the note.
        File.WriteAllText(Directory.CreateDirectory(previous).FullName + "/notes.txt", "mine");
        using (var log = DesktopLog.Open(Data, terminal))
        {
            log.Write(Severity.Error, "ERROR: File not exist:file:///QZ_Rare.gdpack");
            log.WriteFault("Unhandled exception in a worker: a fault");
        }

        AssertSaidOnceBeforeTheFault($"The log \"{previous}\" cannot be written: it is a folder, not a file.");
        // The last run's file could not be moved away, so it must not be written over either.
        Assert.Equal("the last run", File.ReadAllText(path));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(previous, "notes.txt")));
    }

    /// <summary>The last run's file cannot be kept, so this run's cannot begin: the line names this run's, not the kept name.</summary>
    [ImmutableFact]
    public void A_log_that_the_system_lets_nobody_change_is_named_for_what_it_is()
    {
        var path = Path.Combine(folder.FullName, DesktopLog.FileName);
        File.WriteAllText(path, "the last run");
        // The log is disposed inside this block, and the block ends before the file is read back
        // and before Dispose deletes the folder.
        using (Immutable.Make(path))
        {
            using var log = DesktopLog.Open(Data, terminal);
            log.Write(Severity.Error, "ERROR: File not exist:file:///QZ_Rare.gdpack");
            log.WriteFault("Unhandled exception in a worker: a fault");
        }

        AssertSaidOnceBeforeTheFault($"The log \"{path}\" cannot be written: the system does not let the game write it.");
        Assert.Equal("the last run", File.ReadAllText(path));
    }

    [FullDiskFact]
    public void A_disk_that_fills_up_in_play_is_said_once_and_the_game_goes_on()
    {
        const string fullDevice = FullDiskFactAttribute.Device;
        // Flushing each line at once sends it to the device straight away, so the first write
        // already fails and not some later one.
        var writer = new StreamWriter(new FileStream(fullDevice, FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        // The writer is handed in directly, past Open, which would make a file in the folder.
        using var log = new DesktopLog(fullDevice, writer, terminal);

        log.Write(Severity.Information, "the first line that finds the disk full");
        log.Write(Severity.Error, "ERROR: Save file Fail:/KX_SaveData.dat");
        log.WriteFault("Unhandled exception in a worker: a fault");

        // Three lines were written to a full disk, yet the complaint comes once; the fault still
        // follows it.
        AssertSaidOnceBeforeTheFault($"The log \"{fullDevice}\" cannot be written: the disk is full.");
    }

    /// <summary>A terminal on a full disk loses the lines that it cannot take, the file keeps them, and the game goes on.</summary>
    [FullDiskFact]
    public void A_line_that_cannot_reach_the_terminal_is_dropped_and_the_file_keeps_it()
    {
        var full = new StreamWriter(new FileStream(FullDiskFactAttribute.Device, FileMode.Open, FileAccess.Write)) { AutoFlush = true };
        string[] faults = ["Unhandled exception in KX_GlobalData.OnQuit: a fault", "The game could not be saved as it closed"];
        // The type is named with its namespace because Terminal alone is this class's own
        // property.
        using (var log = DesktopLog.Open(Data, new Desktop.Terminal(full)))
        {
            // Two faults, so that the log must go on after the terminal has failed once.
            foreach (var fault in faults) log.WriteFault(fault);
        }

        Assert.Equal(faults, File.ReadAllLines(Path.Combine(folder.FullName, DesktopLog.FileName)));
    }

    /// <summary>The terminal heard of the failed log once, and then of the fault that came after it.</summary>
    void AssertSaidOnceBeforeTheFault(string failure) => Assert.Collection(
        Terminal,
        line => Assert.StartsWith(failure, line),
        line => Assert.Equal("Unhandled exception in a worker: a fault", line));

    [Fact]
    public void A_full_file_takes_only_faults_and_never_passes_its_bound()
    {
        var line = new string('x', 1000);
        using var log = DesktopLog.Open(Data, terminal);
        log.Write(Severity.Information, "the first line");
        // Tries to write twice the bound in ordinary lines. They stop at OrdinaryBytes, where
        // FullLine is written, and the rest of the file is kept for faults.
        for (var written = 0L; written < 2 * DesktopLog.MostBytes; written += line.Length) log.Write(Severity.Error, line);
        log.Write(Severity.Information, "an ordinary line");
        log.WriteFault("the first fault");
        // Enough faults to fill the whole file, so the room left for them surely runs out.
        for (var written = 0L; written < DesktopLog.MostBytes; written += line.Length) log.WriteFault("a fault " + line);
        // Finds no room in the file, and must reach the terminal all the same.
        log.WriteFault("the last fault " + line);

        var file = Path.Combine(folder.FullName, DesktopLog.FileName);
        // The log still has the file open for writing, so the reader must allow that or be
        // refused.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Lines go in whole, so the file may end up to one line short of its bound, but never past
        // it.
        Assert.InRange(new FileInfo(file).Length, DesktopLog.MostBytes - line.Length, DesktopLog.MostBytes);
        Assert.Equal("the first line", lines[0]);
        Assert.Contains(DesktopLog.FullLine, lines);
        var full = Array.IndexOf(lines, DesktopLog.FullLine);
        // The + 1 counts each line's end. The ordinary part may stop up to a line short, hence the
        // tolerance.
        Assert.Equal(DesktopLog.OrdinaryBytes, lines[..full].Sum(kept => kept.Length + 1), tolerance: line.Length);
        Assert.Equal("the first fault", lines[full + 1]);
        // Besides the first fault, only faults follow the notice that the file is full.
        Assert.All(lines[(full + 2)..], fault => Assert.StartsWith("a fault ", fault));
        Assert.DoesNotContain("an ordinary line", lines);
        Assert.StartsWith("the last fault", Terminal[^1]);
    }

    [SoundLibraryFact]
    public void The_sound_library_is_silent_while_sound_starts_and_is_heard_in_the_log_after()
    {
        // As when sound starts again, after it has once started.
        var log = new TestLog();
        // Messages are first let through and then silenced, so that the failure below tests the
        // silencing and not a library that was never connected.
        SoundLibraryMessages.SendTo(log);
        SoundLibraryMessages.Silence();
        // The open must really fail, or the silence would prove nothing.
        Assert.NotEqual(0, OpenSoundDevice("no-such-device-while-starting"));
        SoundLibraryMessages.SendTo(log);
        Assert.NotEqual(0, OpenSoundDevice("no-such-device-later"));
        SoundLibraryMessages.Silence();

        // Exactly one line: the later failure was heard and the earlier one was not, even after
        // messages were let through again.
        var said = Assert.Single(log.Lines);
        Assert.StartsWith("The sound library failed in snd_pcm_open", said);
        Assert.Contains("Unknown PCM", said);
    }

    /// <summary>Gives the library's answer to opening a device by name: 0 when it opened one.</summary>
    static int OpenSoundDevice(string name) => snd_pcm_open(out _, name, 0, 0);

    /// <summary>
    /// The sound library's own function, called directly so that it fails inside the library and
    /// makes it speak.
    /// </summary>
    [DllImport("libasound.so.2")]
    static extern int snd_pcm_open(out nint device, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);

    /// <summary>A test that talks to the sound library, skipped on a machine that has none, as the game then plays silently.</summary>
    sealed class SoundLibraryFactAttribute : FactAttribute
    {
        const string NoLibrary = "This machine has no sound library; the game plays silently here.";

        /// <summary>
        /// A null Skip lets the test run; any text skips it and is shown as the reason.
        /// </summary>
        public SoundLibraryFactAttribute() => Skip = SoundLibraryMessages.TryLoad(out _) ? null : NoLibrary;
    }
}

/*
 * Runs the same loading scenarios on three small tables, one for each Kind, that turn the keys of
 * a JSON object into a list of integers. Place sets the built-in copy and puts the table into the
 * run; Loaded also steps frames until the table reports itself loaded. The tests then compare
 * Rows, and in places the error log, with what the chosen source should give. Copies and packages
 * have to be written before the load that is meant to read them.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Tests.Tables;

/// <summary>The way of loading that all tables share, tried on one small table of each kind.</summary>
public sealed class TableLoadingTests : IDisposable
{
    const string File = "Numbers";
    /// <summary>
    /// Read ignores the values, so the keys alone tell the source: rows [1] come from the built-in
    /// copy, [2, 3] from the package. The two texts must share no key.
    /// </summary>
    const string BuiltIn = """{ "1": 0 }""";
    const string Downloaded = """{ "2": 0, "3": 0 }""";

    readonly TestRun run = new();

    public enum Kind
    {
        Direct,
        FileRequest,
        Worker,
    }

    interface INumbers : IDataTable
    {
        List<int> Rows { get; }

        bool notExist { get; }
    }

    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    public void Dispose() => run.Dispose();

    [Theory, MemberData(nameof(Kinds))]
    public void Without_a_package_the_built_in_copy_is_read(Kind kind)
    {
        var table = Loaded(kind, BuiltIn);

        Assert.Equal([1], table.Rows);
        Assert.False(table.notExist);
        // TakeErrors leaves out allowed errors, so AllowMissingPackages must not be called here,
        // or the two errors expected of the other kinds could go uncounted.
        Assert.Equal(kind == Kind.Direct ? 0 : 2, run.Log.TakeErrors().Count);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_downloaded_package_replaces_the_content_on_reload(Kind kind)
    {
        run.AllowMissingPackages();
        var table = Loaded(kind, BuiltIn);
        TableFixtures.WritePackage(File, Downloaded);

        table.Reload();
        // Reload empties the table at once, before a frame has run; the new rows come only with
        // the steps below.
        Assert.False(table.loaded);
        Assert.Empty(table.Rows);

        run.StepUntil(() => table.loaded);
        Assert.Equal([2, 3], table.Rows);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_damaged_or_empty_package_falls_back_silently(Kind kind)
    {
        var table = Place(kind, BuiltIn);
        foreach (var package in new[] { [1, 2, 3], PackageWriter.Text(File, "") })
        {
            TableFixtures.WritePackage(File, package);
            table.Reload();
            run.StepUntil(() => table.loaded);
            Assert.Equal([1], table.Rows);
        }
    }

    /// <summary>
    /// notExist depends on the kind as well as the text: Direct keeps it false even with no copy,
    /// while the other two set it even for text they cannot use. "[1]" is valid JSON but no object,
    /// and Worker reports it as a parse failure.
    /// </summary>
    [Theory]
    [InlineData(Kind.Direct, null, false, "ERROR: Fail to parse JSON file:Numbers")]
    [InlineData(Kind.Direct, "{ broken", false, "ERROR: Fail to parse JSON file:Numbers")]
    [InlineData(Kind.FileRequest, null, true, null)]
    [InlineData(Kind.FileRequest, "{ broken", true, "ERROR: Fail to parse JSON file:file://")]
    [InlineData(Kind.Worker, null, true, null)]
    [InlineData(Kind.Worker, "[1]", true, "ERROR: Fail to parse JSON file:Numbers")]
    public void A_missing_or_broken_file_still_ends_the_load(Kind kind, string? text, bool notExist, string? error)
    {
        run.AllowMissingPackages();
        var table = Loaded(kind, text);

        Assert.Empty(table.Rows);
        Assert.Equal(notExist, table.notExist);
        if (error is not null) run.Log.ExpectError(error);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_reader_that_fails_keeps_what_it_has_read(Kind kind)
    {
        run.AllowMissingPackages();
        // Row 1 is added, "two" fails as an integer and ends the loop, so 3 is not reached. Unlike
        // unparsable text, this leaves notExist false for all three kinds.
        var table = Loaded(kind, """{ "1": 0, "two": 0, "3": 0 }""");

        Assert.Equal([1], table.Rows);
        Assert.False(table.notExist);
        run.ExpectReadFailure("ERROR: Data parsing error. File:Numbers");
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_new_load_abandons_the_running_one_at_any_point(Kind kind)
    {
        TableFixtures.WritePackage(File, Downloaded);
        var table = Place(kind, BuiltIn);
        // Abandons the running load after 0, 1, 2 and 3 frames. Read appends, so rows left by an
        // abandoned load would show up as extra entries, such as [2, 3, 2, 3].
        for (var frames = 0; frames < 4; frames++)
        {
            table.Reload();
            run.Step(frames);
            table.LoadData();
            run.Step(5);
            Assert.Equal([2, 3], table.Rows);
        }
    }

    [Fact]
    public void A_workers_rows_appear_only_when_whole_and_never_after_it_was_abandoned()
    {
        // The worker has to stand still inside AfterReading while frames go on, hence a run of its
        // own with Lockstep off.
        using var threaded = new TestRun(options => options with { Lockstep = false });
        using var halfway = new SemaphoreSlim(0);
        using var goOn = new SemaphoreSlim(0);
        var patience = TimeSpan.FromSeconds(30);
        TableFixtures.WritePackage(File, BuiltIn);
        var table = threaded.Place(new WorkerNumbers());
        table.AfterReading = () =>
        {
            halfway.Release();
            goOn.Wait(patience);
        };

        threaded.StepUntil(table.IsTheartAlive);
        // From here the worker holds a filled list but has not returned from ParseJSONObject, so
        // the next frame must still show an empty table.
        Assert.True(halfway.Wait(patience));
        threaded.Step();
        Assert.False(table.loaded);
        Assert.Empty(table.Rows);

        TableFixtures.WritePackage(File, Downloaded);
        table.Reload();
        // Two permits, because the abandoned worker and its successor both wait in AfterReading;
        // with one, the other would sit out its 30 seconds.
        goOn.Release(2);
        threaded.StepUntil(() => table.loaded, frames: int.MaxValue);
        Assert.Equal([2, 3], table.Rows);
        Assert.False(table.IsTheartAlive());
    }

    [Fact]
    public void A_table_is_made_on_demand_and_a_second_copy_gives_way()
    {
        TableFixtures.SetBuiltInCopy(KX_StringTable.NAME, """{ "g": { "1": "one" } }""");
        var table = KX_StringTable.Instance;
        Assert.False(table.loaded);

        var second = run.Place(new KX_StringTable());
        run.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(table, KX_StringTable.Instance);
        Assert.Equal("one", table.stringMap[1]);
    }

    [Fact]
    public void Packs_wait_for_the_tables_before_them_and_battle_packs_for_a_call()
    {
        run.Load<QZ_EnemyTable>("{}").Reset();
        QZ_CharacterTable.Instance.Reset();
        QZ_LevelTable.Instance.LoadData();
        QZ_EnemyTable.Instance.LoadData();
        // Asking for Instance makes this table without loading it, and it must stay unloaded even
        // after the others have finished.
        var unasked = QZ_ActionTable.Instance;
        run.Step(5);
        Assert.False(QZ_LevelTable.Instance.loaded || QZ_EnemyTable.Instance.loaded);

        QZ_CharacterTable.Instance.LoadData();
        run.Step(5);

        Assert.True(QZ_LevelTable.Instance.loaded && QZ_EnemyTable.Instance.loaded);
        Assert.False(unasked.loaded);
    }

    static void Read(JsonObject json, List<int> rows)
    {
        foreach (var (key, _) in json) rows.Add(key.RequireInt());
    }

    INumbers Place(Kind kind, string? builtIn)
    {
        TableFixtures.SetBuiltInCopy(File, builtIn);
        return kind switch
        {
            Kind.Direct => run.Place(new DirectNumbers()),
            Kind.FileRequest => run.Place(new RequestedNumbers()),
            _ => run.Place(new WorkerNumbers()),
        };
    }

    INumbers Loaded(Kind kind, string? builtIn)
    {
        var table = Place(kind, builtIn);
        run.StepUntil(() => table.loaded);
        return table;
    }

    sealed class DirectNumbers : DirectTable<DirectNumbers>, INumbers
    {
        public List<int> Rows { get; } = [];

        protected override TableFile[] Sources => [new(File, json => Read(json, Rows))];

        protected override void Clear() => Rows.Clear();
    }

    sealed class RequestedNumbers : FileRequestTable<RequestedNumbers>, INumbers
    {
        public List<int> Rows { get; } = [];

        protected override TableFile[] Sources => [new(File, json => Read(json, Rows))];

        protected override void Clear() => Rows.Clear();
    }

    /// <summary>
    /// Parsing fills the list passed in, not Rows, which shows Content; that keeps half-read rows
    /// out of the test's sight.
    /// </summary>
    sealed class WorkerNumbers() : QZ_BaseDataClass<WorkerNumbers, List<int>>(File), INumbers
    {
        public List<int> Rows => Content;

        public Action? AfterReading { get; set; }

        protected override void ParseJSONObject(JsonObject json, List<int> content)
        {
            Read(json, content);
            AfterReading?.Invoke();
        }
    }
}

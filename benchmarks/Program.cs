// Prints a Markdown table of measurements. The arguments name the measurements to run; without any, all of them run.
using Lanternfall.Benchmarks.Measurements;

var measurements = new OrderedDictionary<string, Func<IEnumerable<Row>>>
{
    ["start"] = StartUp.Measure,
    ["frames"] = Frames.Measure,
    ["screens"] = Screens.Measure,
    ["lists"] = Lists.Measure,
    ["battle"] = Battles.Measure,
    ["engine"] = EngineAlone.Measure,
    ["memory"] = Footprint.Measure,
    ["minimised"] = Minimised.Measure,
    ["content"] = ContentBuilds.Measure,
    ["server"] = ServerLookups.Measure,
    ["guilds"] = GuildLookups.Measure,
    ["arena"] = ArenaLookups.Measure,
    ["floods"] = Floods.Measure,
};
const string RowsOnly = "--rows-only";

Directory.SetCurrentDirectory(AppContext.BaseDirectory);
try
{
    switch (args)
    {
        case [BareWindow.Argument, var logFile]:
            BareWindow.Show(logFile);
            return 0;
        case [RowsOnly, var name]:
            foreach (var row in measurements[name]()) Console.WriteLine(row);
            return 0;
        default:
            return args.All(measurements.ContainsKey)
                ? PrintTable(args.Length > 0 ? args : measurements.Keys)
                : Refuse($"The measurements are: {string.Join(", ", measurements.Keys)}.");
    }
}
catch (DesktopException exception)
{
    return Refuse(exception.Message);
}

// Each measurement has a process of its own, so that none inherits another's memory or compiled code.
static int PrintTable(IEnumerable<string> names)
{
    Console.WriteLine(Row.Header);
    var failed = names.Where(name => !Programs.Succeeds(Programs.Benchmarks(RowsOnly, name))).ToList();
    return failed.Count == 0 ? 0 : Refuse($"Not measured: {string.Join(", ", failed)}.");
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}

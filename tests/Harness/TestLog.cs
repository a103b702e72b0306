namespace Lanternfall.Harness;

/// <summary>Keeps a run's log, and knows which of its errors the test has accounted for.</summary>
public sealed class TestLog : ILogSink
{
    readonly Lock gate = new();
    readonly List<string> lines = [];
    readonly List<string> errors = [];
    readonly List<string> warnings = [];
    readonly List<string> allowed = [];
    readonly List<string> faults = [];

    /// <summary>Every line so far, of any severity.</summary>
    public IReadOnlyList<string> Lines => Locked(() => lines.ToList());

    /// <summary>The errors that were given as faults, which a desktop also shows on the terminal.</summary>
    public IReadOnlyList<string> Faults => Locked(() => faults.ToList());

    public IReadOnlyList<string> UnexpectedErrors => Locked(() => errors.Where(error => !allowed.Any(error.Contains)).ToList());

    public void Write(Severity severity, string line)
    {
        lock (gate)
        {
            lines.Add(line);
            if (severity == Severity.Error) errors.Add(line);
            if (severity == Severity.Warning) warnings.Add(line);
        }
    }

    public void WriteFault(string line)
    {
        lock (gate) faults.Add(line);
        Write(Severity.Error, line);
    }

    /// <summary>Fails unless an error holding this text has been logged, and accounts for all that hold it.</summary>
    public void ExpectError(string text)
    {
        if (Locked(() => errors.RemoveAll(error => error.Contains(text))) > 0) return;
        throw new HarnessException($"No error holding \"{text}\" was logged. The log:\n{string.Join("\n", Lines.TakeLast(20))}");
    }

    /// <summary>Tolerates errors that hold any of these texts, whenever they come.</summary>
    public void AllowErrors(params string[] texts) => allowed.AddRange(texts);

    /// <summary>Gives the unexpected errors and forgets all errors so far.</summary>
    public IReadOnlyList<string> TakeErrors() => Locked(() =>
    {
        var taken = UnexpectedErrors;
        errors.Clear();
        return taken;
    });

    /// <summary>Gives the warnings since this was last asked.</summary>
    public IReadOnlyList<string> TakeWarnings() => Locked(() =>
    {
        var taken = warnings.ToList();
        warnings.Clear();
        return taken;
    });

    T Locked<T>(Func<T> read)
    {
        lock (gate)
        {
            return read();
        }
    }
}

using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Engine.Drawing.Text;
using Lanternfall.Engine.Http;

namespace Lanternfall.Engine;

/// <summary>Everything through which the outside world reaches a <see cref="Run"/>.</summary>
public sealed record RunOptions
{
    public required FileStore Files { get; init; }

    public required ILogSink Log { get; init; }

    public ITransport Transport { get; init; } = HttpTransport.Shared;

    /// <summary>Where <see cref="Resources"/> reads; null for a run without built-in assets.</summary>
    public string? BuiltInFolder { get; init; } = ContentFolder.BuiltIn;

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Seeds both random sources; the same seed and the same taps play the same game.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public string DeviceId { get; init; } = "unknown-device";

    /// <summary>Decodes pictures ahead of their first drawing; without one, they are decoded as they are drawn.</summary>
    public IPictureDecoder? Pictures { get; init; }

    /// <summary>The typeface. Without one, texts take their room but show nothing.</summary>
    public IGlyphSource Glyphs { get; init; } = new BlankGlyphs();

    /// <summary>Opens a web address that the engine has already checked.</summary>
    public Action<Uri> Browser { get; init; } = _ => { };

    /// <summary>Runs each worker to its end as it starts, so that the machine's speed cannot change the outcome.</summary>
    public bool Lockstep { get; init; }
}

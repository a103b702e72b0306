using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys;

/// <summary>How the world is when a journey begins.</summary>
public sealed record JourneyOptions
{
    /// <summary>Runs on the server when the player is created.</summary>
    public Action<Player>? Arrange { get; init; }

    public bool PlaysTutorial { get; init; }

    /// <summary>False begins with an empty data folder, as after a fresh installation.</summary>
    public bool HasContent { get; init; } = true;

    /// <summary>Another journey whose server this one joins.</summary>
    public Journey? Host { get; init; }

    /// <summary>Other content for the server to serve.</summary>
    public string? ServedContent { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Gives the store of the data folder, whose path it receives, in place of the usual one.</summary>
    public Func<string, FileStore>? Files { get; init; }

    /// <summary>False lets workers run beside the frames, as in the real game, at the cost of frames that vary.</summary>
    public bool Lockstep { get; init; } = true;
}

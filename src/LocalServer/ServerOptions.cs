namespace Lanternfall.LocalServer;

/// <summary>Everything that a server takes from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>The cipher's key, shared with the clients: 32 bytes in UTF-8.</summary>
    public required string TrafficKey { get; init; }

    /// <summary>The cipher's vector: 16 bytes in UTF-8.</summary>
    public required string TrafficVector { get; init; }

    /// <summary>Where the database lies. Without a folder it is kept in memory and ends with the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The content builder's output; by default the one that the build named to this program.</summary>
    public string ContentFolder { get; init; } =
        AppContext.GetData("Lanternfall.ContentFolder") as string ?? Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>How many connections the server holds at once; by default as many as the files left to the process can hold.</summary>
    internal long? Connections { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes drops and draws repeatable. Checksums and transfer codes never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>New players begin with the tutorial behind them.</summary>
    public bool SkipTutorial { get; init; }

    /// <summary>Runs last on every new player, so that one who comes through the title can start further on.</summary>
    public Action<Player>? PrepareNewPlayer { get; init; }

    /// <summary>
    /// Hears of faults in the server itself, on the thread of the request, and that its database was moved away, on whichever
    /// thread saw it.
    /// </summary>
    public Action<string> ReportError { get; init; } = Console.Error.WriteLine;
}

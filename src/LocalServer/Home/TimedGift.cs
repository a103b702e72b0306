namespace Lanternfall.LocalServer.Home;

/// <summary>How far a player has come in the round of free gifts, each of which ripens some time after the one before.</summary>
public sealed class TimedGift
{
    public int Claimed { get; set; }

    /// <summary>When the wait for the next gift began; 0 until the player first asks.</summary>
    public long Since { get; set; }

    internal Step Next(GameContent content)
    {
        var round = content.ServerFile<Step[]>("timed-gifts");
        return round[Claimed % round.Length];
    }

    internal long DueAt(GameContent content) => Since + Next(content).Minutes * TimeSpan.SecondsPerMinute;

    internal sealed record Step(int Minutes, Gift Gift);
}

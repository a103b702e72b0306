namespace Lanternfall.Game.Net.Arena;

/// <summary>Fetches the arena opponents on offer and the player's own standing.</summary>
public sealed class QZ_ClientPVPGetOpponentList() : KX_Client("/qz_pvp_get_opponent_list.php", needDecode: true)
{
    public int selfPvpHighestRank { get; private set; }

    /// <summary>The attempts left today.</summary>
    public int pvpCount { get; private set; }

    /// <summary>The server time from which the wait for the next battle runs.</summary>
    public int pvpCooldownTS { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        new("selfPvpRank", value => State.selfPvpRank = value.Int),
        new("selfPvpHighestRank", value => selfPvpHighestRank = value.Int),
        new("pvpCount", value => pvpCount = value.Int),
        new("pvpCooldownTS", value => pvpCooldownTS = value.Int),
        new("opponentArray", ReadOpponents),
    ];

    public void Execute(int pvpType) => Post(body => body.AddDigits("pvpType", pvpType));

    static void ReadOpponents(JsonValue opponents)
    {
        State.ResetAllPVPOpponent();
        foreach (var (json, opponent) in opponents.Objects.Zip(State.opponentArray))
        {
            opponent.ParseJSONObject(json);
            State.opponentCount++;
        }
    }
}

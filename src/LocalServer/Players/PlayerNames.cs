namespace Lanternfall.LocalServer.Players;

/// <summary>The rules for a player's name.</summary>
static class PlayerNames
{
    public const string Taken = "Someone in this world already has that name.";

    public static void Give(Player player, string name)
    {
        name = TypedText.Name(name, "That will not do as a name.", empty: "Please enter a name.", tooLong: "That name is too long.");
        var folded = TypedText.Fold(name);
        Refusal.If(IsTaken(player, folded), Taken);
        (player.Name, player.NameFold) = (name, folded);
    }

    /// <summary>The fold of the player's name, unless another player or the game has it.</summary>
    public static string? FreeFold(Player player)
    {
        var folded = TypedText.Fold(player.Name);
        return IsTaken(player, folded) ? null : folded;
    }

    static bool IsTaken(Player player, string folded) =>
        player.Realm.Records.Where(Player.ByName, player.World, folded).Any(other => other != player)
        || player.Content.Get<Roster>().Names.Concat(TransferEndpoints.SampleNames(player)).Any(other => TypedText.Fold(other) == folded);
}

namespace Lanternfall.LocalServer.Players;

/// <summary>The rules for a player's name.</summary>
static class PlayerNames
{
    public static void Give(Player player, string name)
    {
        name = TypedText.Name(name, "That will not do as a name.", empty: "Please enter a name.", tooLong: "That name is too long.");

        var others = player.Realm.RealPlayers(player.World).Where(other => other != player).Select(other => other.Name);
        var folded = TypedText.Fold(name);
        var reserved = player.Content.Get<Roster>().Names.Concat(TransferEndpoints.SampleNames(player));
        var isTaken = others.Concat(reserved).Any(other => TypedText.Fold(other) == folded);
        Refusal.If(isTaken, "Someone in this world already has that name.");
        player.Name = name;
    }
}

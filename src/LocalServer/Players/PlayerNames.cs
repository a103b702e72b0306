namespace Lanternfall.LocalServer.Players;

/// <summary>The rules for a player's name.</summary>
static class PlayerNames
{
    public const string Taken = "Someone in this world already has that name.";

    public static void Give(Player player, string name)
    {
        name = TypedText.Name(name, "That will not do as a name.", empty: "Please enter a name.", tooLong: "That name is too long.");
        (player.Name, player.NameFold) = (name, FreeFold(player, name) ?? throw new Refusal(Taken));
    }

    /// <summary>The fold of the player's name, unless another player or the game has it.</summary>
    public static string? FreeFold(Player player) => FreeFold(player, player.Name);

    static string? FreeFold(Player player, string name) => TypedText.FreeFold(
        player.Realm, Player.ByName, player.World, player.Uid, name,
        player.Content.Get<Roster>().Names.Concat(TransferEndpoints.SampleNames(player)));
}

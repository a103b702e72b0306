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

    /// <summary>
    /// Gives the players of an older server, which kept no folds, those of their names, once. The first to have had a name
    /// keeps it from others; a name that another has too, or that the game keeps, keeps nobody out.
    /// </summary>
    public static void HoldOldNames(Realm realm)
    {
        var folding = realm.Records.Get<NameFolding>(0);
        if (folding.IsDone) return;

        foreach (var player in realm.Records.All<Player>().Where(player => !player.IsInvented && player.NameFold is null))
        {
            var folded = TypedText.Fold(player.In(realm).Name);
            if (!IsTaken(player, folded)) player.NameFold = folded;
        }

        folding.IsDone = true;
    }

    static bool IsTaken(Player player, string folded) =>
        player.Realm.Records.Where(Player.ByName, player.World, folded).Any(other => other != player)
        || player.Content.Get<Roster>().Names.Concat(TransferEndpoints.SampleNames(player)).Any(other => TypedText.Fold(other) == folded);

    sealed class NameFolding
    {
        public bool IsDone { get; set; }
    }
}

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
    /// Lets go of the folds of all players when they were made otherwise than this server folds (an older one kept none), so
    /// that <see cref="FoldAnew"/> can give them out again. Answers whether it did.
    /// </summary>
    public static bool LetGoOfOldFolds(Realm realm)
    {
        if (realm.Records.Get<NameFolding>(0).Rule == TypedText.FoldRule) return false;

        foreach (var player in realm.Records.All<Player>()) player.NameFold = null;
        return true;
    }

    /// <summary>
    /// Gives every player the fold of their name, in the order of their ids: the first to have had a name keeps it from others;
    /// a name that another has too, or that the game keeps, keeps nobody out.
    /// </summary>
    public static bool FoldAnew(Realm realm)
    {
        foreach (var player in realm.Records.All<Player>().Where(player => !player.IsInvented))
        {
            var folded = TypedText.Fold(player.In(realm).Name);
            if (!IsTaken(player, folded)) player.NameFold = folded;
        }

        realm.Records.Get<NameFolding>(0).Rule = TypedText.FoldRule;
        return true;
    }

    static bool IsTaken(Player player, string folded) =>
        player.Realm.Records.Where(Player.ByName, player.World, folded).Any(other => other != player)
        || player.Content.Get<Roster>().Names.Concat(TransferEndpoints.SampleNames(player)).Any(other => TypedText.Fold(other) == folded);

    sealed class NameFolding
    {
        /// <summary>The <see cref="TypedText.FoldRule"/> that made the stored folds; 0 for none.</summary>
        public int Rule { get; set; }
    }
}

namespace Lanternfall.LocalServer.Players;

/// <summary>Makes new players.</summary>
public static class Newcomers
{
    const int FirstUid = 1001;

    static readonly IReadOnlyList<(NewPlayerAttribute Mark, Action<Player> Method)> Hooks =
        Marked.Methods<NewPlayerAttribute, Action<Player>>();

    /// <param name="isTyped">False for a name of the game's own, such as a sample account's, which no typed name may block.</param>
    public static Player Create(Realm realm, Account account, int world, string name, bool isTyped = true)
    {
        Refusal.If(account.Players.ContainsKey(world), "You already have a player in this world.");
        var kit = realm.Content.ServerFile<StartingKit>("new-player");
        var player = new Player
        {
            Uid = realm.Records.NextId<Player>(FirstUid),
            AccountUid = account.Uid,
            World = world,
            CreatedAt = realm.Now,
            LastSeen = realm.Now,
            Icon = Character.IconOffset + kit.Party[0],
            HomeCharacter = kit.Party[0],
            VipPoints = kit.VipPoints,
        }.In(realm);
        if (isTyped) PlayerNames.Give(player, name);
        else player.Name = name;
        realm.Records.Put(player.Uid, player);
        account.Players[world] = player.Uid;

        // The party comes first: the client expects its members to have the unique ids 1, 2 and 3.
        player.Field(kit.Party);
        player.Receive(kit.Gift);
        if (realm.Options.SkipTutorial) player.PassTutorial();
        foreach (var hook in Hooks) hook.Method(player);
        realm.Options.PrepareNewPlayer?.Invoke(player);
        return player;
    }

    sealed record StartingKit(int[] Party, int VipPoints, Gift Gift);
}

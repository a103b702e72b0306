namespace Lanternfall.LocalServer.Accounts;

/// <summary>A ready-made account, some way into the game, that a support code hands over.</summary>
sealed record SampleAccount(string Name, int World, int Level, int[] Party, int ClearedThrough)
{
    public Account FindOrOpen(Realm realm)
    {
        var opened = realm.Records.Get<OpenedSamples>(0).AccountIds;
        if (opened.TryGetValue(Name, out var id)) return realm.Records.Get<Account>(id);

        var account = Account.Open(realm);
        opened[Name] = account.Id;
        var player = Newcomers.Create(realm, account, World, Name, isTyped: false);
        player.SetLevel(Level);
        player.Field(Party, Level);
        player.PassTutorial();
        player.ClearThrough(ClearedThrough);
        return account;
    }

    sealed class OpenedSamples
    {
        public Dictionary<string, int> AccountIds { get; } = [];
    }
}

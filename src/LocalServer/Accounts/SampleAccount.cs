namespace Lanternfall.LocalServer.Accounts;

/// <summary>A ready-made account, some way into the game, that a support code hands over.</summary>
sealed record SampleAccount(string Name, int World, int Level, int[] Party, int ClearedThrough)
{
    /// <summary>Enough for everyone who tries it on one server at a time.</summary>
    const int HoldersAtOnce = 16;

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

    public bool IsOwnedBy(Player player) =>
        player.Realm.Records.Find<OpenedSamples>(0)?.AccountIds.TryGetValue(Name, out var id) == true
        && player.Realm.Records.Get<Account>(id).Uid == player.AccountUid;

    /// <summary>
    /// A checksum for a device that takes the account. The account is shared, so it keeps only those of the last devices that
    /// took it: a device that takes it anew replaces its own.
    /// </summary>
    public static uint? HandOver(Account account, Call call)
    {
        var (device, holders) = (call.Device, call.Realm.Records.Get<SampleHolders>(account.Id).Recent);
        var latest = holders.Find(holder => holder.Device == device);
        if (Handout.Give(account, latest, device, call.Long("seqNo"), out var given) is not { } checksum) return null;

        holders.RemoveAll(holder => holder.Device == device);
        holders.Add(given!);
        if (holders.Count > HoldersAtOnce) holders.RemoveAt(0);
        account.KeepOnly([.. holders.Select(holder => holder.ChecksumKept)]);
        return checksum;
    }

    sealed class OpenedSamples
    {
        public Dictionary<string, int> AccountIds { get; } = [];
    }

    /// <summary>The devices that hold a sample account, the latest last.</summary>
    sealed class SampleHolders
    {
        public List<Handout> Recent { get; } = [];
    }
}

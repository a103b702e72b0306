namespace Lanternfall.LocalServer.Protocol;

/// <summary>A request being answered: its fields, and who sent it.</summary>
public sealed class Call : Fields
{
    readonly Account? account;
    readonly Player? player;

    /// <summary>Refuses a sender who cannot prove the access that the endpoint asks for.</summary>
    internal Call(JsonElement body, Realm realm, Access access, string serverAddress)
        : base(body)
    {
        Realm = realm;
        ServerAddress = serverAddress;
        if (access == Access.Anyone) return;

        account = UseChecksum(this, realm)
            ?? throw new Refusal("This server does not know your account.", Refusal.AccountUnknown);
        if (access == Access.Account) return;

        var uid = Int("UID");
        Refusal.Unless(account.Players.ContainsValue(uid), "That player does not belong to your account.");
        player = realm.Player(uid);
        player.LastSeen = realm.Now;
    }

    public Realm Realm { get; }

    public GameContent Content => Realm.Content;

    /// <summary>Where this server was reached.</summary>
    public string ServerAddress { get; }

    public Account Account => account ?? throw new InvalidOperationException("The endpoint asks for no account.");

    public Player Player => player ?? throw new InvalidOperationException("The endpoint asks for no player.");

    /// <summary>
    /// Counts the checksum that the request carries as used from now on, and gives the account that the request names when
    /// the checksum is one of its own.
    /// </summary>
    internal static Account? UseChecksum(Fields request, Realm realm)
    {
        var (account, checksum) = (Account.Find(realm, request.Text("accountUID")), request.Long("checksum"));
        account?.MarkUsed(checksum);
        return account is not null && account.Holds(checksum) ? account : null;
    }
}

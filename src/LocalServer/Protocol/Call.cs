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

        account = Account.Find(realm, Text("accountUID"));
        Refusal.Unless(account is not null && account.Admits(Long("checksum")), "This server does not know your account.");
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
}

namespace Lanternfall.LocalServer;

/// <summary>Owns the database and the dice, and lends the realm to one piece of work at a time.</summary>
sealed class RealmKeeper(ServerOptions options) : IDisposable
{
    readonly GameContent content = GameContent.At(options.ContentFolder);
    readonly Database database = new(options.DataFolder);
    readonly Random dice = options.Seed is { } seed ? new Random(seed) : new Random();

    /// <summary>Keeps all that the work changed, or nothing of it when it throws.</summary>
    public T Transact<T>(Func<Realm, T> work) => database.Transact(records => work(new Realm(records, content, dice, options)));

    public void Dispose() => database.Dispose();
}

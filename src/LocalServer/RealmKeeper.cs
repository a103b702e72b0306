using Lanternfall.LocalServer.Arena;
using Lanternfall.LocalServer.Hosting;

namespace Lanternfall.LocalServer;

/// <summary>Owns the database and the dice, and lends the realm to one piece of work at a time.</summary>
sealed class RealmKeeper : IDisposable
{
    readonly ServerOptions options;
    readonly GameContent content;
    readonly Database database;
    readonly Random dice;

    public RealmKeeper(ServerOptions options)
    {
        this.options = options;
        content = GameContent.At(options.ContentFolder);
        database = new Database(options.DataFolder, options.ReportError);
        dice = options.Seed is { } seed ? new Random(seed) : new Random();
        try
        {
            // The database is open, so its folder is this server's alone.
            if (options.DataFolder is not null) WaitingReplies.RemoveLeftBehind(options.DataFolder);
            FoldNames<Player>();
            FoldNames<Guild>();
            Transact(Guildhall.FileOldAskings);
            Transact(LadderLists.CarryOver);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>What the game is made of, which no request changes, so that a body may be judged by it outside a transaction.</summary>
    public GameContent Content => content;

    /// <summary>Keeps all that the work changed, or when it throws only what <paramref name="undone"/> does.</summary>
    public T Transact<T>(Func<Realm, T> work, Action<Realm>? undone = null) =>
        database.Transact(records => work(RealmOf(records)), undone is null ? null : records => undone(RealmOf(records)));

    /// <summary>
    /// The old folds go in a transaction of their own, so that no fold is held twice while they are given out again; then each
    /// holder's in one of its own, so that the cost grows with the holders alone. The rule is kept last: a start cut short
    /// folds them all anew.
    /// </summary>
    void FoldNames<T>()
        where T : class, ITypedName
    {
        if (Transact(NameFolds.LetGoOfOld<T>) is not { } ids) return;

        foreach (var id in ids) Transact(realm => NameFolds.FoldAnew<T>(realm, id));
        Transact(NameFolds.Record<T>);
    }

    Realm RealmOf(Records records) => new(records, content, dice, options);

    public void Dispose() => database.Dispose();
}

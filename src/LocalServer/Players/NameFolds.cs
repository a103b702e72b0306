namespace Lanternfall.LocalServer.Players;

/// <summary>
/// The stored folds of typed names, by which names are looked up. Each kind remembers the <see cref="TypedText.FoldRule"/> that
/// made its folds, so that the server folds its names anew when it starts on folds that another rule made, or on none.
/// </summary>
static class NameFolds
{
    /// <summary>
    /// Lets go of the folds of all of a kind when they were made otherwise than this server folds (an older one kept none), so
    /// that <see cref="FoldAnew{T}"/> can give them out again. Answers the ids of all of the kind, in order; none when it did not.
    /// </summary>
    public static List<long>? LetGoOfOld<T>(Realm realm)
        where T : class, ITypedName
    {
        if (realm.Records.Get<NameFolding<T>>(0).Rule == TypedText.FoldRule) return null;

        var ids = realm.Records.Ids<T>();
        foreach (var id in ids) realm.Records.Find<T>(id)!.NameFold = null;
        return ids;
    }

    /// <summary>
    /// Gives one of a kind the fold of its name. Given to each in the order of their ids, each in a transaction of its own, so
    /// that a lookup weighs only what one of them changed: the first to have had a name keeps it from others; a name that
    /// another has too, or that the game keeps, keeps nobody out. Answers the fold that it gave.
    /// </summary>
    public static string? FoldAnew<T>(Realm realm, long id)
        where T : class, ITypedName => realm.Records.Find<T>(id) is { } named ? named.NameFold = named.FreeFold(realm) : null;

    /// <summary>Remembers that the folds of the kind are this server's, once each has been given its own.</summary>
    public static int Record<T>(Realm realm)
        where T : class, ITypedName => realm.Records.Get<NameFolding<T>>(0).Rule = TypedText.FoldRule;

    sealed class NameFolding<T>
    {
        /// <summary>The <see cref="TypedText.FoldRule"/> that made the stored folds; 0 for none.</summary>
        public int Rule { get; set; }
    }
}

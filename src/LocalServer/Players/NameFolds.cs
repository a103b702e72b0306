namespace Lanternfall.LocalServer.Players;

/// <summary>
/// The stored folds of typed names, by which names are looked up. Each kind remembers the <see cref="TypedText.FoldRule"/> that
/// made its folds, so that the server folds its names anew when it starts on folds that another rule made, or on none.
/// </summary>
static class NameFolds
{
    /// <summary>
    /// Lets go of the folds of all of a kind when they were made otherwise than this server folds (an older one kept none), so
    /// that <see cref="FoldAnew{T}"/> can give them out again. Answers whether it did.
    /// </summary>
    public static bool LetGoOfOld<T>(Realm realm)
        where T : class, ITypedName
    {
        if (realm.Records.Get<NameFolding<T>>(0).Rule == TypedText.FoldRule) return false;

        foreach (var named in realm.Records.All<T>()) named.NameFold = null;
        return true;
    }

    /// <summary>
    /// Gives each of a kind the fold of its name, in the order of their ids: the first to have had a name keeps it from others;
    /// a name that another has too, or that the game keeps, keeps nobody out.
    /// </summary>
    public static bool FoldAnew<T>(Realm realm)
        where T : class, ITypedName
    {
        foreach (var named in realm.Records.All<T>()) named.NameFold = named.FreeFold(realm);
        realm.Records.Get<NameFolding<T>>(0).Rule = TypedText.FoldRule;
        return true;
    }

    sealed class NameFolding<T>
    {
        /// <summary>The <see cref="TypedText.FoldRule"/> that made the stored folds; 0 for none.</summary>
        public int Rule { get; set; }
    }
}

namespace Lanternfall.Game.Tests.Net;

/// <summary>A reply, and the check of what it must have written.</summary>
/// <param name="Members">The reply's members after "result", with single quotes.</param>
sealed record ReplyCase(string Request, string Members, Action<KX_Client> Check, Action? Arrange)
{
    public static KX_GlobalData State => KX_GlobalData.Instance;

    public static KX_PlayerData Player => State.playerData;

    public static QZ_DailyCount Daily => State.globalDailyCount;

    /// <summary>Money, paid stones and free stones.</summary>
    public static (int, int, int) Funds => (Player.playerMoney, Player.magicStone, Player.freeMagicStone);

    public static int Count(int itemID) => State.GetItemData(itemID).count;

    public static string Listed<T>(IEnumerable<T> items) => string.Join(" ", items);

    public static string Listed<T>(IEnumerable<T> items, Func<T, object> part) => Listed(items.Select(part));

    /// <summary>A case for each request that reads these members alike.</summary>
    public static IEnumerable<ReplyCase> Replies(string[] requests, string members, Func<object> observe, object expected) =>
        requests.Select(request => new ReplyCase(request, members, _ => Assert.Equal(expected, observe()), null));

    public static ReplyCase Reply<T>(string members, Func<T, object?> observe, object? expected, Action? arrange = null)
        where T : KX_Client =>
        new(typeof(T).Name, members, request => Assert.Equal(expected, observe((T)request)), arrange);
}

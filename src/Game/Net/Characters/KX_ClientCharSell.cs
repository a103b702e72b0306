namespace Lanternfall.Game.Net.Characters;

/// <summary>Sells up to ten characters.</summary>
public sealed class KX_ClientCharSell() : KX_Client("/qz_sell_char.php", redraw: Redraw.StatusBar)
{
    public const int MAX_SELL_CHAR = 10;

    public List<int> deletedCharUID { get; } = [];

    protected override ReplyKey[] Keys =>
        [new("deletedCharUID", value => deletedCharUID.AddRange(value.Ints)), PlayerKeys.NewMoney, StockKeys.CharDataTS];

    /// <summary>The server wants all ten fields; those without a character say 0.</summary>
    public void Execute(IReadOnlyList<int> sellCharUID) => Post(body =>
    {
        for (var i = 0; i < MAX_SELL_CHAR; i++) body.AddDigits("sellCharUID" + i, sellCharUID.ElementAtOrDefault(i));
    });

    protected override void AfterKeys(JsonObject reply)
    {
        if (result) deletedCharUID.ForEach(uid => State.DeleteCharacter(uid));
    }
}

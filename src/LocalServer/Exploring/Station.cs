namespace Lanternfall.LocalServer.Exploring;

/// <summary>What a team earns at a station: coins, or else the item that it names.</summary>
public sealed record Station(int ItemId, int PowerUnit, int RewardPerHour)
{
    public const int Mine = 1;
    public const int Terraces = 2;

    public static Station At(GameContent content, int map) => content.Table<Station>("QZ_Explore", map switch
    {
        Mine => "money",
        Terraces => "item",
        _ => throw new Refusal("There is no such station."),
    });

    public int RateFor(int power) => PowerUnit < 1 ? 0 : (int)((long)power * RewardPerHour / PowerUnit);

    public Gift GiftOf(int amount) =>
        ItemId == 0 || amount == 0 ? new Gift { Money = amount } : new Gift { Items = [new IdCount(ItemId, amount)] };
}

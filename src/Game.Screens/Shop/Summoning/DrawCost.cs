using static Lanternfall.Game.Screens.Shop.Summoning.QZ_GachaMainExClass;

namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>One way of paying for an offering: the price of a single draw, and what the player holds.</summary>
sealed record DrawCost(COST_TYPE Kind, int Icon, int Unit, int Held, int ShortageMessage)
{
    const int FewestOfMulti = 2;
    const int MostOfMulti = 10;
    const int NoItemMessage = 401;

    /// <summary>The draws that a multi draw pays for: ten with stones, otherwise as many as the player can afford.</summary>
    public int Multi => Kind == COST_TYPE.STONE ? MostOfMulti : Math.Clamp(Held / Unit, FewestOfMulti, MostOfMulti);

    /// <summary>The kinds that an offering takes. Of several, the draw buttons show the last and count by it.</summary>
    public static List<DrawCost> Of(QZ_GachaInfo offering)
    {
        var itemCost = offering.useItem > 0 ? offering.useItemCount : 0;
        List<DrawCost> kinds =
        [
            new(COST_TYPE.STONE, QZ_Define.ICON_ID_STONE, offering.useMagicStone, Player.totalMagicStone,
                SystemMessage.NoStones),
            new(COST_TYPE.MONEY, QZ_Define.ICON_ID_MONEY, offering.useMoney, Player.playerMoney, SystemMessage.NoMoney),
            new(COST_TYPE.ITEM, offering.useItem, itemCost, State.GetItemData(offering.useItem).count, NoItemMessage),
        ];
        return kinds.FindAll(cost => cost.Unit > 0);
    }

    public long PriceOf(int draws) => (long)Unit * draws;
}

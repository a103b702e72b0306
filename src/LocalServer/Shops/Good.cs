namespace Lanternfall.LocalServer.Shops;

/// <summary>Something that a shop sells. The reply to a purchase cannot tell of a character, so its gift holds none.</summary>
/// <param name="MaxCount">0 for no limit.</param>
public sealed record Good(
    int Id, int Money, int MagicStone, int Contribution, IdCount? Item, int MaxCount, bool Random,
    string? StartTime, string? EndTime, Gift Gift)
{
    public void Charge(Player player)
    {
        if (Money > 0) player.SpendMoney(Money);
        else if (MagicStone > 0) player.SpendStones(MagicStone);
        else if (Contribution > 0) player.SpendContribution(Contribution);
        else if (Item is not null) player.SpendItem(Item.Id, Item.Count);
        else throw new Refusal("That is not for sale.");
    }
}

namespace Lanternfall.Game.Net.Items;

/// <summary>Makes an item from the ingredients of its recipe.</summary>
public sealed class QZ_ClientItemSynthesize() : KX_Client("/qz_item_synthesize.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [StockKeys.UpdatedItemArray];

    public void Execute(int itemID) => Post(body => body.AddField("itemID", itemID));
}

namespace Lanternfall.Game.Net.Items;

/// <summary>Makes a piece of equipment from its shards.</summary>
public sealed class QZ_ClientEquipShardCombine() : KX_Client("/qz_equip_shard_combine.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [StockKeys.UpdatedItemArray];

    public void Execute(int itemID) => Post(body => body.AddField("itemID", itemID));
}

namespace Lanternfall.Game.Tables.Items;

/// <summary>How an item is made: from a number of one shard, or from a list of other items.</summary>
public sealed class QZ_ItemSynthesizeDefine
{
    /// <summary>The item that is made; 0 marks the empty recipe.</summary>
    public int id;

    public int shardID;
    public int shardCount;
    public readonly List<QZ_SynthesizeInput> inputList = [];
}

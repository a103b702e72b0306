/*
 * Sends a charID, not the charUID of an owned character, and reads the result through MadeChar
 * where requests on owned characters use NewChar.
 */
namespace Lanternfall.Game.Net.Characters;

/// <summary>Makes a new character from its shards.</summary>
public sealed class QZ_ClientCharShardCombine() : KX_Client("/qz_char_shard_combine.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [StockKeys.MadeChar, StockKeys.UpdatedItemArray];

    public void Execute(int charID) => Post(body => body.AddField("charID", charID));
}

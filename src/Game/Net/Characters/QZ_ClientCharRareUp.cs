/*
 * Sends only the character's uid; the changed character and the item stock come from the reply,
 * with no shard cost worked out here.
 */
namespace Lanternfall.Game.Net.Characters;

/// <summary>Spends shards to raise a character's rarity.</summary>
public sealed class QZ_ClientCharRareUp() : KX_Client("/qz_char_rare_up.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [StockKeys.NewChar, StockKeys.UpdatedItemArray];

    public void Execute(int charUID) => Post(body => body.AddField("charUID", charUID));
}

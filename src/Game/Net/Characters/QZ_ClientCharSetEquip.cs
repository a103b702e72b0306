namespace Lanternfall.Game.Net.Characters;

/// <summary>Puts the equipment that a slot calls for on a character.</summary>
public sealed class QZ_ClientCharSetEquip() : KX_Client("/qz_char_set_equip.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [StockKeys.NewChar, StockKeys.UpdatedItemArray];

    public void Execute(int charUID, int slot) => Post(body => body.AddField("charUID", charUID).AddField("slot", slot));
}

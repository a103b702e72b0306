namespace Lanternfall.Game.Net.Characters;

/// <summary>Takes a fully equipped character to its next power-up step.</summary>
public sealed class QZ_ClientCharPowerUp() : KX_Client("/qz_char_power_up.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [StockKeys.NewChar];

    public void Execute(int charUID) => Post(body => body.AddField("charUID", charUID));
}

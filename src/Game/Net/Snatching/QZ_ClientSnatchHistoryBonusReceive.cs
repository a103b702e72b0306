/*
 * Takes the new totals into the player's data and keeps the bonus amounts and the deleted entry's
 * id for the caller. The bonuses are never added: newMagicStone 130 with bonusMagicStone 30 leaves
 * the player with 130, not 160.
 */
namespace Lanternfall.Game.Net.Snatching;

/// <summary>Collects the compensation for one raid that the player suffered.</summary>
public sealed class QZ_ClientSnatchHistoryBonusReceive()
    : KX_Client("/qz_snatch_history_bonus_receive.php", redraw: Redraw.StatusBar)
{
    public int deletedHistoryUID { get; private set; }

    public int bonusEnergy { get; private set; }

    public int bonusMagicStone { get; private set; }

    protected override ReplyKey[] Keys =>
    [
        PlayerKeys.NewSnatchEnergy,
        PlayerKeys.NewMagicStone,
        PlayerKeys.NewFreeMagicStone,
        new("deletedHistoryUID", value => deletedHistoryUID = value.Int),
        new("bonusEnergy", value => bonusEnergy = value.Int),
        new("bonusMagicStone", value => bonusMagicStone = value.Int),
    ];

    public void Execute(int historyUID) => Post(body => body.AddDigits("historyUID", historyUID));
}

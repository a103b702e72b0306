namespace Lanternfall.Game.Net.Characters;

/// <summary>Pays money and a skill point to raise a skill's level.</summary>
public sealed class QZ_ClientCharSkillLevelUp() : KX_Client("/qz_char_skill_level_up.php", needDecode: true, Redraw.StatusBar)
{
    protected override ReplyKey[] Keys => [StockKeys.NewChar, PlayerKeys.NewMoney, PlayerKeys.SkillPoint];

    public void Execute(int charUID, int skillID) => Post(body => body.AddField("charUID", charUID).AddField("skillID", skillID));
}

namespace Lanternfall.Game.Net.Characters;

/// <summary>Reports the active skills that the caller has already written into an owned character.</summary>
public sealed class QZ_ClientCharSetActiveSkill() : KX_Client("/qz_char_set_active_skill.php")
{
    protected override ReplyKey[] Keys => result ? [StockKeys.NewChar] : [];

    public void Execute(int charUID) => Post(body => body
        .AddField("charUID", charUID)
        .AddFieldIntList("skillIDList", StockKeys.Owned(charUID).activeSkill.Take(QZ_Define.MAX_ACTIVE_SKILL_SLOT)));
}

namespace Lanternfall.Game.Screens.Characters.Skills;

/// <summary>The four skills that a character takes into battle.</summary>
public sealed class ActiveSkillRow : Component
{
    public QZ_SlotIconClass[] skillIcon = [];
    public Node[] skillSlot = [];

    public static string SlotMark(int slot) => "uitext_roulette_" + (slot + 1);

    public static int IconOf(KX_SkillDefine skill) => skill.icon + QZ_Define.SKILL_ICON_ID_OFFSET;

    /// <param name="click">Is given the slot that was tapped.</param>
    public static ActiveSkillRow Build(float size, Action<int> click)
    {
        var slots = Enumerable.Range(0, QZ_Define.MAX_ACTIVE_SKILL_SLOT).ToArray();
        var row = new ActiveSkillRow { skillIcon = [.. slots.Select(_ => Kit.Slot(size))] };
        row.skillSlot = [.. slots.Select(slot => Kit.Tappable($"SkillSlot{slot + 1}", (size, size), () => click(slot),
            Kit.Group(row.skillIcon[slot], Kit.Sprite(SlotMark(slot), (40, 40)).At(12 - size / 2, size / 2 - 10))))];
        return Kit.Row(size * 1.09f, row.skillSlot).Attach(row);
    }

    /// <summary>A slot that names a skill which the character has not learned is emptied in the record too.</summary>
    public void Show(QZ_CharData character)
    {
        for (var slot = 0; slot < skillSlot.Length; slot++)
        {
            ref var id = ref character.activeSkill[slot];
            if (!character.skillData.ContainsKey(id)) id = 0;
            skillSlot[slot].SetUsable(id != 0);
            skillIcon[slot].SetIcon(id == 0 ? 0 : IconOf(KX_SkillTable.Instance.GetSkillDefine(id)));
        }
    }
}

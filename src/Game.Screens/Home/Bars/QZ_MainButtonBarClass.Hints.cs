namespace Lanternfall.Game.Screens.Home.Bars;

public sealed partial class QZ_MainButtonBarClass
{
    const float HintSeconds = 1.6f;

    public Node HintsMenu = null!;
    public Node HintsChar = null!;
    public Node HintsItem = null!;
    public Node HintsAchievement = null!;

    Routine coUpdateHints()
    {
        while (true)
        {
            yield return Wait.Seconds(HintSeconds);
            UpdateHints(State.UIHintsFlag);
        }
    }

    void UpdateHints(QZ_RedPointMarkTable marks)
    {
        if (marks.isDirtyAchievement) marks.Achievement = QZ_AchievementCheck.checkComplete();
        marks.isDirtyAchievement = false;
        HintsAchievement.Active = marks.Achievement;

        if (marks.isDirtyItemSkin) marks.ValiItemSkin();
        HintsItem.Active = marks.ItemSkin;

        CharacterHints.Refresh(marks);
        HintsChar.Active = marks.CharLevelNSkill || marks.CharEquip || marks.CharFragment || marks.CharShard || marks.CharSkin;
        HintsMenu.Active = HintsChar.Active || HintsItem.Active || HintsAchievement.Active;
    }
}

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
        // What the achievement screen offers follows the weekday and the event windows as well as the data, so the mark
        // is worked out on every wake: a reward that it no longer lists must not keep the mark lit.
        marks.isDirtyAchievement = false;
        marks.Achievement = QZ_AchievementCheck.checkComplete()
            && AchievementGroups.AnyClaimable(QZ_AchievementTable.Instance, State.ServerTimestampNow());
        HintsAchievement.Active = marks.Achievement;

        if (marks.isDirtyItemSkin) marks.ValiItemSkin();
        HintsItem.Active = marks.ItemSkin;

        CharacterHints.Refresh(marks);
        HintsChar.Active = marks.CharLevelNSkill || marks.CharEquip || marks.CharFragment || marks.CharShard || marks.CharSkin;
        HintsMenu.Active = HintsChar.Active || HintsItem.Active || HintsAchievement.Active;
    }
}

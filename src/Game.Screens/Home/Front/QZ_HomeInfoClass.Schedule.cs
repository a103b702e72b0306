namespace Lanternfall.Game.Screens.Home.Front;

public sealed partial class QZ_HomeInfoClass
{
    const float PopupDelay = 0.05f;

    /// <summary>The tutorial step that the player has to see before any popup, if there is one.</summary>
    static int? DueTutorial()
    {
        List<int?> steps =
            [QZ_Define.TUTORIAL_GACHA_1, QZ_Define.TUTORIAL_GACHA_2, QZ_Define.TUTORIAL_MAP, QZ_Define.TUTORIAL_CHAR_LIST];
        if (State.CheckQuestChapterClear(1)) steps.Add(QZ_Define.TUTORIAL_CHAPTER_3);
        return steps.Find(step => !State.CheckQuestClear(step!.Value));
    }

    /// <summary>What opens by itself each time that the page is shown, one thing after the other.</summary>
    Routine Schedule()
    {
        if (DueTutorial() is { } step)
        {
            // The second summons is started by the scene, together with the summoning screen.
            if (step != QZ_Define.TUTORIAL_GACHA_2) QZ_TutorialDramaClass.Offer(step);
            yield break;
        }

        yield return Wait.Seconds(PopupDelay);
        if (QZ_LoginBonusClass.IsDue) QZ_LoginBonusClass.CreateUI().Show();
        yield return Wait.Until(() => !QZ_LoginBonusClass.IsOpen);

        if (!State.noticeFlag) QZ_NoticeMainClass.CreateUI().Show();
        State.noticeFlag = true;
        yield return Wait.Until(() => !QZ_NoticeMainClass.IsOpen);

        QZ_BannerClass.instance?.Show();
        yield return AchievementHook.Report(() =>
        [
            .. QZ_AchievementCheck.getUpdate(QZ_AchievementType.LOGIN, Player.achievementLoginCount),
            .. QZ_AchievementCheck.getUpdate(QZ_AchievementType.CHAR, State.CharGainTotal()),
        ]);
    }
}

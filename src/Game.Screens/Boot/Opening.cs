namespace Lanternfall.Game.Screens.Boot;

/// <summary>Decides whether a player who enters the game has the opening story still ahead.</summary>
static class Opening
{
    const int StoryQuest = 1001;

    public static bool IsAhead =>
        !(State.CheckQuestClear(StoryQuest) && State.CheckQuestClear(QZ_TutorialNewGameClass.FirstQuest))
        && QZ_QuestInfoTable.Instance.normalQuestMap.ContainsKey(QZ_TutorialNewGameClass.FirstQuest);
}

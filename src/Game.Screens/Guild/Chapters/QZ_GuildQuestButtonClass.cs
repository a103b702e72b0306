/*
 * Shows one guild quest chapter as a row and offers the actions that its state allows. SetInfo
 * derives that state from the guild's quest level and the chapter's progress, then switches the
 * buttons on or off. Opening and resetting both lead to the confirming dialog, which gets the
 * chapter stored by SetInfo, so SetInfo must run before a click.
 */
namespace Lanternfall.Game.Screens.Guild.Chapters;

/// <summary>One chapter: locked, ready to be opened, open, or past its time.</summary>
public sealed class QZ_GuildQuestButtonClass : Component
{
    public UITextMeshClass Texts = null!;
    public Label Step = null!;
    public ProgressBar Cover = null!;
    public Label QuestName = null!;
    public QZ_SlotIconClass Icon = null!;
    public Label Des = null!;
    public Label Count = null!;
    public Node OpenButton = null!;
    public Node ResetButton = null!;
    public Node EnterButton = null!;

    QZ_GuildQuestChapter chapterDefine = null!;

    /// <param name="progress">Null for a chapter that the guild has not opened.</param>
    public void SetInfo(QZ_GuildQuestChapter chapter, QZ_GuildQuestChapterProgress? progress)
    {
        chapterDefine = chapter;

        // Only the quest map shows the real progress.
        (Step.Text, Cover.Value, Count.Text) = ("0%", 0, "10/10");
        // Name and icon come from the chapter's first quest. If the list is empty or the quest is
        // unknown, both keep what they showed before.
        if (QZ_QuestInfoTable.Instance.guildQuestMap.TryGetValue(chapter.questList.FirstOrDefault(), out var quest))
        {
            QuestName.Text = Wording.QuestName(quest.groupName);
            Icon.SetQuestIcon(quest.groupIcon);
        }

        // With a guild level of 3, a chapter that needs 4 shows the locked text and neither Open
        // nor Reset.
        var isUnlocked = OwnGuild.Info.questLv >= chapter.guildQuestLv;
        Count.Node.Active = isUnlocked;
        Des.Text = isUnlocked ? "" : Texts.Get(QZ_GuildQuestClass.Line.Locked);
        OpenButton.Active = isUnlocked && progress is null;
        ResetButton.Active = isUnlocked && progress is not null;
        // Entering depends on the progress and its time limit, not on isUnlocked.
        EnterButton.Active = progress is not null
            && OwnGuild.IsAhead(progress.openTime + State.featureFlag.guildQuestStayTime);
    }

    public void OpenButtonClick() => QZ_GuildQuestResetClass.CreateUI().Show(chapterDefine.chapterID);

    public void ResetButtonClick() => OpenButtonClick();

    public void EnterQuestButtonClick() => Navigator.BattleGuildMapButtonClick();
}

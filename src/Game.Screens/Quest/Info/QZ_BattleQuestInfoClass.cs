/*
 * Runs the dialog for one chosen quest. Choose writes the quest ID and guild data to the shared
 * State and then opens the dialog, whose Show reads the ID back and looks the quest up. Show fills
 * in what stays fixed while the dialog is open, and RefrechCountCallback fills in what depends on
 * the plays left. The same callback is handed to the reset dialog, so a reset there updates the
 * count and buttons here. QuestData and isElite must be set before that callback runs, since
 * PlaysLeft reads both.
 */
namespace Lanternfall.Game.Screens.Quest.Info;

/// <summary>Tells what the chosen quest asks and brings, and offers to start it, sweep it or reset its plays.</summary>
[Template(Layout.QuestInfoLayer)]
public sealed partial class QZ_BattleQuestInfoClass : Screen<QZ_BattleQuestInfoClass>
{
    const float PopInScale = 0.5f;
    const float EnemyPitch = 0.15f;
    const float LengthPerEnemy = 0.16f;
    const float DropPitch = 0.14f;
    const float EndMargin = 0.1f;

    static readonly Color NoCondition = new(0.5f, 0.5f, 0.5f);

    QZ_BackButtonBarClass? BackButtonBar;

    /// <summary>Null for a quest that no list has; the buttons then do nothing.</summary>
    QZ_QuestInfo? QuestData;

    bool isElite;

    protected override string BackName => "QuestInfo";

    /// <summary>Null for a quest that can be played any number of times.</summary>
    int? PlaysLeft => isElite && QuestData is { Group: > 0, groupDailyCount: > 0 } ? QuestData.PlaysLeft() : null;

    /// <summary>Makes a quest the chosen one and opens the dialog for it.</summary>
    public static void Choose(int questID, int guildQuestChapter = 0, int guildQuestOpenTime = 0)
    {
        (State.SelectQuest, State.guildQuestChapter, State.guildQuestOpenTime) = (questID, guildQuestChapter, guildQuestOpenTime);
        // Clears what an earlier choice may have left in State, so that it does not carry over to
        // this quest.
        State.buyQuestID = State.ownerUID = State.raidUID = State.energyUse = 0;
        CreateUI().Show();
    }

    public void Show()
    {
        BackButtonBar ??= QZ_BackButtonBarClass.CreateUI();
        BackButtonBar.Show(Node, OnBackButtonClick);
        PopIn(PopInScale);
        ShowBlessings();

        QuestData = QuestLookup.Find(State.SelectQuest);
        // The back bar is already up at this point, so the player can leave the dialog even when
        // the ID finds no quest.
        if (QuestData is not { } quest) return;

        // An ID that the elite map lacks gives null, which never equals the quest found, so the
        // flag is then false.
        isElite = QZ_QuestInfoTable.Instance.eliteQuestMap.GetValueOrDefault(quest.ID) == quest;
        TextQuestName.Text = Wording.QuestName(quest.ID);
        TextStamina.Text = "*" + quest.stamina;
        ShowStars(quest);
        RefrechCountCallback();
        BuildEnemy(quest.enemyList);
        BuildDrop(quest.dropList);
    }

    public void Hide()
    {
        BackButtonBar?.Hide();
        Node.Destroy();
    }

    public override void OnBackButtonClick() => Hide();

    public void RefrechCountCallback()
    {
        if (QuestData is not { } quest) return;

        QuestCount.Text = PlaysLeft is { } left ? Texts.Format(Line.PlaysLeft, left, quest.groupDailyCount) : "";
        // A null PlaysLeft compares as false, so a quest without a limit shows the start button.
        // With 0 left the reset button takes its place.
        ResetButton.Active = PlaysLeft <= 0;
        StartButton.Active = !ResetButton.Active;
        ShowSweep(quest);
    }

    public void StartButtonClick()
    {
        if (QuestData is null) return;

        Hide();
        QZ_PartyEditClass.CreateUI().Show();
    }

    public void RefrechButtonClick()
    {
        if (QuestData is not { } quest) return;

        var name = quest.groupName > 0 ? Wording.QuestName(quest.groupName) : TextQuestName.Text;
        QZ_RefrechQuestCountClass.CreateUI().Show(quest.ID, name, RefrechCountCallback);
    }

    void ShowBlessings()
    {
        // Blessing types count from 1 and the icons from 0, so the first icon stands for type 1.
        foreach (var (index, mark) in IconBuff.Index()) mark.Active = State.guildInfo.CheckHaveBlessing(type: index + 1);
    }

    void ShowStars(QZ_QuestInfo quest)
    {
        var record = State.GetQuestClearStars(quest.ID);
        var earned = QuestStars.Count(record);
        // Two readings of one record: with earned at 2, IconStar lights stars 0 and 1 whichever
        // conditions were met, while IconComplete marks exactly the conditions met.
        for (var star = 0; star < QuestStars.Most; star++)
        {
            IconStar[star].Active = !quest.Once && star < earned;
            StarBG[star].Active = !quest.Once;
            IconComplete[star].Active = QuestStars.IsEarned(record, star);
            if (quest.Once) TextCondition[star].Color = NoCondition;
        }

        onceOnly.Active = quest.Once;
        Conidtion.Active = !quest.Once && quest.ID < QuestLookup.FirstEventID;
        noSweep.Active = !Conidtion.Active;
        sweepCover.Active = earned < QuestStars.Most;
    }

    void BuildEnemy(List<int> enemyList)
    {
        // Zero entries get no tile. The list [5, 0, 7] puts 5 at 0 as leader and 7 at 0.15,
        // because shown counts only the tiles kept while index keeps the place in the list.
        foreach (var (shown, (index, id)) in enemyList.Index().Where(enemy => enemy.Item != 0).Index())
        {
            var isLeader = index == 0;
            var tile = Rows.Copy(isLeader ? Dummy2Button : DummyButton, new Vector2(EnemyPitch * shown, 0));
            tile.SetIcon(QZ_Define.CHAR_ICON_ID_OFFSET + id);
            tile.slotRare.SetRareWithoutSprite(QZ_CharacterTable.Instance.GetCharDefine(id).rare + (isLeader ? 1 : 0));
        }

        ScrollableArea.ContentLength = LengthPerEnemy * enemyList.Count + EndMargin;
    }

    void BuildDrop(List<int> dropList)
    {
        foreach (var (index, id) in dropList.Index())
        {
            Rows.Copy(DummyItemButton, new Vector2(DropPitch * index, 0)).SetInfo(id, 0, ItemSlots.KindOf(id), host: null);
        }

        ScrollableAreaItem.ContentLength = DropPitch * dropList.Count + EndMargin;
    }
}

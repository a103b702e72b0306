/*
 * Shows the events of State.eventList on two levels that share one scroll area. Show requests the
 * list and BuildGroupList makes a card for each group; a tap on such a card comes back through
 * ShowStage, which hides the group cards and lists the open stages. isStageList records the level,
 * so that the back button either returns to the groups or leaves for home. Group cards are only
 * hidden meanwhile, so going back needs no new request.
 */
namespace Lanternfall.Game.Screens.Quest.Events;

/// <summary>The running events: first their groups, then the open stages of one.</summary>
[Template(Layout.BattleMapMenuLayer)]
public sealed partial class QZ_BattleMapMenuClass : Page<QZ_BattleMapMenuClass>
{
    const float Pitch = 0.35f;
    const float EndMargin = 0.25f;
    const float EmptyLength = 0.6f;

    readonly List<QZ_BattleMapEventButtonClass> ButtonGroupList = [];
    readonly List<QZ_BattleMapEventButtonClass> ButtonStageList = [];
    bool isStageList;

    protected override string BackName => "BattleMapMenu";

    /// <summary>
    /// The query runs anew over State.eventList at each use, so the stages come from the list as it
    /// stands at the tap.
    /// </summary>
    static IEnumerable<QZ_QuestInfo> EventQuests => State.eventList.Where(quest => quest.ID >= QuestLookup.FirstEventID);

    public override void Show()
    {
        base.Show();
        Exchange.Begin();
        ClientGetEventInfo();
    }

    /// <summary>
    /// Also the retry action, which repeats the request without the Exchange.Begin of Show.
    /// </summary>
    public void ClientGetEventInfo() => Start(SendClientGetEventInfo());

    public void ShowStage(int group)
    {
        isStageList = true;
        ButtonGroupList.ForEach(button => button.Node.Active = false);
        BuildStageList(group);
    }

    public override void OnBackButtonClick()
    {
        if (!isStageList)
        {
            Navigator.HomeButtonClick();
            return;
        }

        // The empty state is cleared too, because a group without open stages had switched it on.
        isStageList = Des.Active = nothingOpen.Active = false;
        ButtonStageList.ForEach(button => button.Node.Active = false);
        ButtonGroupList.ForEach(button => button.Node.Active = true);
        // Three group cards give 0.35 * 3 + 0.25 = 1.3.
        scrollArea.ContentLength = Pitch * ButtonGroupList.Count + EndMargin;
    }

    Routine SendClientGetEventInfo()
    {
        var request = new QZ_ClientGetEventInfo();
        request.Execute();
        yield return Exchange.Reply(request, ClientGetEventInfo, Exchange.JustClose);

        // A good reply with an empty list also takes the path below, so the player sees the empty
        // state and not a bare list.
        if (request.result && State.eventList.Count > 0)
        {
            State.reloadEventList = false;
            BuildGroupList();
            yield break;
        }

        KX_Log.Error("ToEventQuest Fail");
        if (request.promptMsg.Length > 0) QZ_MessageClass.Show(request.promptMsg);
        nothingOpen.Active = true;
    }

    void BuildGroupList()
    {
        // Quests with Group 0 get no card. DistinctBy keeps the first quest of each group, whose
        // ID, plays and limit then stand for the whole group.
        var groups = EventQuests.Where(quest => quest.Group != 0).DistinctBy(quest => quest.Group).ToList();
        Rows.Show(ButtonGroupList, DummyButton, groups.Count, Rows.Across(Pitch),
            (button, i) => button.SetInfo(groups[i], group: true, groups[i].PlaysLeft(), groups[i].groupDailyCount, Node));
        nothingOpen.Active = groups.Count == 0;
        // The test for zero also keeps the index from becoming -1.
        scrollArea.ContentLength = groups.Count == 0 ? EmptyLength : ButtonGroupList[groups.Count - 1].Node.X + EndMargin;
    }

    void BuildStageList(int group)
    {
        var stages = EventQuests
            .Where(quest => quest.Group == group && !quest.IsSpent() && State.CheckQuestClear(quest.dependList))
            .ToList();
        // A max of 0 hides the count on the cards; the plays left are told once, in the notice.
        Rows.Show(ButtonStageList, DummyButton2, stages.Count, Rows.Across(Pitch),
            (button, i) => button.SetInfo(stages[i], group: false, count: 0, max: 0, Node));
        (Des.Active, nothingOpen.Active) = (true, stages.Count == 0);
        scrollArea.ContentLength = stages.Count == 0 ? EmptyLength : Pitch * stages.Count + EndMargin;
        scrollArea.Position = 0;
        // The last stage speaks for the group's daily limit. An empty list or a limit of 0 does
        // not match the pattern and leaves the line blank.
        DailyCount.Text = stages is [.., { groupDailyCount: > 0 } last] ? Texts.Format(Line.PlaysLeft, last.PlaysLeft()) : "";
    }
}

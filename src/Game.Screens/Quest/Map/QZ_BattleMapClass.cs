/*
 * Steers the map from opening to paging. Show starts InitMapList, which waits for the quest table,
 * counts the open chapters, picks the first page and calls TurnTo, and TurnTo starts the routine
 * that loads the page. The controls are off from creation until InitMapState turns them on with a
 * loaded page. curPage counts from 0 and Chapter from 1, and both paging and loading go by them.
 */
namespace Lanternfall.Game.Screens.Quest.Map;

/// <summary>The map on which the player picks a quest, one chapter to a page.</summary>
[Template(Layout.BattleMapLayer)]
public sealed partial class QZ_BattleMapClass : Page<QZ_BattleMapClass>
{
    const float DotPitch = 40;
    const float DotGroundHeight = 52;

    readonly List<Dot2Class> DotList = [];
    int TargetQuestID;

    /// <summary>Applied after every load of a chapter.</summary>
    MapType FirstOpenType;

    /// <summary>The chapter on screen, less one.</summary>
    int curPage;

    /// <summary>The number of open chapters.</summary>
    int mapCount;

    protected override string BackName => "BattleMap";

    static QZ_QuestInfoTable Catalogue => QZ_QuestInfoTable.Instance;

    int Chapter => curPage + 1;

    /// <summary>
    /// Takes effect at the next page load. A target quest that JumpTo finds overrides it.
    /// </summary>
    public void SetFirstOpenType(MapType type) => FirstOpenType = type;

    public override void Show() => Show(questID: 0);

    /// <summary>Opens on the chapter and the type of a quest.</summary>
    public void Show(int questID)
    {
        // An ID that no map holds, such as the 0 of the plain Show, leaves the map on the last
        // open chapter and keeps the type set beforehand.
        TargetQuestID = questID;
        base.Show();
        Start(InitMapList());
    }

    public override void Hide()
    {
        QZ_BattleQuestInfoClass.instance?.Hide();
        QZ_PartyEditClass.instance?.Hide();
        base.Hide();
    }

    public override void OnBackButtonClick() => Navigator.HomeButtonClick();

    public void NormalButtonClick() => LevelTypeSelect(MapType.Normal, force: false);

    public void EliteButtonClick() => LevelTypeSelect(MapType.Elite, force: false);

    public void GuildButtonClick()
    {
        // A player without a guild only gets a message. Otherwise the type change is passed on as
        // a callback to the progress request.
        if (Player.guildUID == 0) QZ_MessageClass.Show(Texts.Get(Line.NoGuild));
        else QZ_GuildLoadingClass.Instance.StartGuildGetQuestProgress(BuildGuildQuestList);
    }

    public void BuildGuildQuestList() => LevelTypeSelect(MapType.Guild, force: false);

    public void BackPageButtonClick() => AddPage(-1);

    public void NextPageButtonClick() => AddPage(1);

    protected override void OnCreated()
    {
        base.OnCreated();
        UIEnable(false);
    }

    static int CountOpenChapters()
    {
        // The appended 0 keeps Max from throwing when no chapter is released.
        var released = Catalogue.normalQuestMap.Values.Select(quest => quest.chapter)
            .Where(chapter => chapter <= State.featureFlag.openMainChapter);
        // Counting stops at the first closed chapter: with 1, 2 and 4 open the result is 2. It is
        // at least 1, so there is always a page to show.
        return Math.Max(1, Enumerable.Range(1, released.Append(0).Max()).TakeWhile(State.QuestChapterState).Count());
    }

    Routine InitMapList()
    {
        yield return Wait.Until(() => QZ_QuestInfoTable.instance is { loaded: true });
        mapCount = CountOpenChapters();
        curPage = mapCount - 1;
        // The elite map is tried only when the normal one lacks the target or its chapter is not
        // open.
        if (!JumpTo(Catalogue.normalQuestMap, MapType.Normal)) JumpTo(Catalogue.eliteQuestMap, MapType.Elite);

        for (var dot = 0; dot < mapCount; dot++)
        {
            // Centres the row on 0: four chapters give -60, -20, 20 and 60.
            DotList.Add(Rows.Copy(PageDot, new Vector2(DotPitch * (dot - (mapCount - 1) / 2f), 0)));
        }

        dotGround.Size = new Vector2(DotPitch * (mapCount + 1), DotGroundHeight);
        TurnTo(curPage);
    }

    bool JumpTo(OrderedDictionary<int, QZ_QuestInfo> quests, MapType type)
    {
        if (!quests.TryGetValue(TargetQuestID, out var target) || target.chapter < 1 || target.chapter > mapCount) return false;

        (FirstOpenType, curPage) = (type, target.chapter - 1);
        return true;
    }

    void AddPage(int Page)
    {
        // Wraps round at both ends. Adding mapCount keeps the sum from going negative: from page 0
        // of 5, a step of -1 gives 4 % 5 = 4.
        if (mapCount > 1 && !isPrefabLoading) TurnTo((curPage + Page + mapCount) % mapCount);
    }

    void TurnTo(int page)
    {
        curPage = page;
        foreach (var (index, dot) in DotList.Index()) dot.SetState(index == page);

        // While the scroll still rolls over the old page, its load has yet to ask which chapter is wanted.
        if (!isPlayAnimation) Start(MapFadeInOut());
    }

    void UIEnable(bool enable)
    {
        // Only the guild leads to the guild page, and no button leads from there to the others.
        var isGuildMap = FirstOpenType == MapType.Guild;
        // Called once Chapter is the new one, so the elite tab below is decided afresh for each
        // page.
        UIFrame.Active = PageBar.Active = enable;
        LevelTypeButton[(int)MapType.Normal].Node.Active = enable && !isGuildMap;
        LevelTypeButton[(int)MapType.Elite].Node.Active = enable && !isGuildMap && HasOpenEliteQuest();
        LevelTypeButton[(int)MapType.Guild].Node.Active = enable && isGuildMap;
        BackButton.Active = NextButton.Active = enable && mapCount > 1;
    }

    /// <summary>
    /// A quest that depends on nothing does not count here, so it cannot bring up the elite tab by
    /// itself.
    /// </summary>
    bool HasOpenEliteQuest() => Catalogue.eliteQuestMap.Values
        .Any(quest => quest.chapter == Chapter && quest.dependList.Count > 0 && State.CheckQuestClear(quest.dependList));
}

/*
 * Puts the quests of one type on the points of the loaded page. LevelTypeSelect sets curType, from
 * which Quests and IsReached choose their data, then lets PlaceQuests give each point its ID and
 * look before stars and guild bars are added by that ID. CreatePointName also relies on those IDs,
 * so it has to follow a selection.
 */
namespace Lanternfall.Game.Screens.Quest.Map;

public sealed partial class QZ_BattleMapClass
{
    /// <summary>
    /// An ID joins type, chapter and point: point 5 of chapter 3 is 10305 as a normal quest, 20305
    /// as elite and 30305 as guild.
    /// </summary>
    const int IdsPerType = 10000;
    const int IdsPerChapter = 100;

    static readonly Vector3 ArrowOffset = new(0, 80, -15);

    QZ_BattleMapButtonClass[] points = [];
    MapType curType;

    IEnumerable<QZ_BattleMapButtonClass> QuestPoints => points.Where(point => point.NameAnchor is not null);

    OrderedDictionary<int, QZ_QuestInfo> Quests => curType switch
    {
        MapType.Guild => Catalogue.guildQuestMap,
        MapType.Elite => Catalogue.eliteQuestMap,
        _ => Catalogue.normalQuestMap,
    };

    void LevelTypeSelect(MapType index, bool force)
    {
        if (!force && (isPrefabLoading || isPlayAnimation)) return;

        curType = index;
        ButtonBaseClass.SelectOnly(LevelTypeButton, (int)index);
        // Null outside the guild type and also when the chapter has no guild progress. The total
        // bar is then hidden, and in the guild type no quest counts as reached.
        var progress = index == MapType.Guild ? QZ_GuildQuestData.Instance.Find(Chapter) : null;
        PlaceQuests(progress);

        GuildBarLayer.Node.Active = progress is not null;
        if (progress is not null) GuildBarLayer.RefreshProgress(progress.GetTotalPercentage());
        foreach (var point in QuestPoints)
        {
            CreateStar(point);
            CreateGuildBar(point, progress);
        }
    }

    /// <summary>The first closed quest point still carries its quest, as the next to open. Those after it carry none.</summary>
    void PlaceQuests(QZ_GuildQuestChapterProgress? progress)
    {
        PlayerArrow.Active = false;
        var isRoadOpen = true;
        for (var number = 1; number <= points.Length; number++)
        {
            // Points are matched by node name, not by their place in the array. A missing number
            // is passed over and leaves the road open.
            if (Array.Find(points, point => point.Node.Name == number.ToString()) is not { } point) continue;

            point.CurQuestID = isRoadOpen ? IdsPerType * ((int)curType + 1) + IdsPerChapter * Chapter + number : 0;
            (point.guildQuestChapter, point.guildQuestOpenTime) = (progress?.chapter ?? 0, progress?.openTime ?? 0);
            point.SetType(curType);
            if (isRoadOpen && Quests.TryGetValue(point.CurQuestID, out var quest) && IsReached(quest, progress))
            {
                // Each open point takes the arrow over, so it ends at the last one reached, and
                // stays hidden if there is none.
                point.ShowOpen(quest.IsSpent());
                (PlayerArrow.Active, PlayerArrow.LocalPosition) = (true, point.Node.LocalPosition + ArrowOffset);
            }
            else
            {
                point.ShowClosed();
                isRoadOpen &= point.NameAnchor is null;
            }
        }
    }

    /// <summary>
    /// Guild quests are judged by the guild's progress, the others by the player's own clears.
    /// </summary>
    bool IsReached(QZ_QuestInfo quest, QZ_GuildQuestChapterProgress? progress) => curType == MapType.Guild
        ? progress is not null && progress.CheckQuestClear(quest.dependList)
        : State.CheckQuestClear(quest.dependList);

    void CreatePointName()
    {
        // The index is taken after the filter, so points without a name leave no gap: if points 1
        // and 3 of chapter 2 are named, they read 2-1 and 2-2.
        foreach (var (index, point) in QuestPoints.Where(point => point.CurQuestID != 0).Index())
        {
            var plate = point.Decorate(AreaNameDummy.Node).Require<NamePlate>();
            plate.Node.LocalPosition = point.NameAnchor!.LocalPosition;
            plate.SetQuest($"{Chapter}-{index + 1}", Wording.QuestName(point.CurQuestID));
            plate.SetType(curType);
        }
    }

    void CreateStar(QZ_BattleMapButtonClass point)
    {
        // The copy is reused between types, so it is hidden first. Otherwise stars of the type
        // shown before would stay on a point without a record.
        point.Undecorate(StarDummy);
        if (curType == MapType.Guild || !State.questClearData.TryGetValue(point.CurQuestID, out var record)) return;

        var stars = point.Decorate(StarDummy);
        for (var star = 0; star < QuestStars.Most; star++)
        {
            stars.Child("Star" + (star + 1)).Active = QuestStars.IsEarned(record, star);
        }
    }

    void CreateGuildBar(QZ_BattleMapButtonClass point, QZ_GuildQuestChapterProgress? progress)
    {
        point.Undecorate(BarDummy);
        // A point whose quest has no guild progress keeps its bar hidden.
        if (progress?.FindQuest(point.CurQuestID) is not { } quest) return;

        point.Decorate(BarDummy).GetAllBelow<QZ_BattleMapGuildBarClass>().First().RefreshProgress(quest.GetCompletePercentage());
    }
}

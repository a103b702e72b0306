/*
 * Reveals what the battle earned: stars, found items, the first-clear gift and newly opened
 * features. The main schedule calls these steps in its own order, with the friend offer and the
 * achievements before the features. ScheduleReward fills the list at once, while the others are
 * routines that wait for an animation or a closed dialog. FeaturesOpened needs the old level that
 * SchedulePlayer saved, so it is used only after a win.
 */
namespace Lanternfall.Game.Screens.Quest.Results;

public sealed partial class QZ_BattleResultClass
{
    const float StarSeconds = 0.3f;
    const float StarSwelling = 5;
    const float ItemPitch = 0.16f;
    const float ItemListMargin = 0.1f;
    const int FirstClearMessage = 903;
    const int FeatureLines = 80;
    const int FeatureAnnouncement = 3;

    static Routine ScheduleFirstReward()
    {
        if (State.firstRewardMagicStone < 1) yield break;

        QZ_PresentDialogClass.Set(new QZ_Gift { magicStone = State.firstRewardMagicStone });
        QZ_PresentDialogClass.SetMsg(ST.sys(FirstClearMessage));
        QZ_PresentDialogClass.Show();
        yield return QZ_PresentDialogClass.UntilClosed;
        yield return Wait.Seconds(ShortPause);
    }

    Routine ScheduleStar()
    {
        var isQuestWin = Battle is { exploreID: < 1, pvpType: < 1 } && State.isBattleWin;
        // A quest missing from the table still shows the stars, since only a found one-time quest
        // fails this pattern.
        IconStarLayer.Active = isQuestWin && QuestLookup.Find(Battle.ID) is not { Once: true };
        if (!IconStarLayer.Active) yield break;

        // Lights as many stars as were earned, from the first on, whichever conditions were met: a
        // record of 101 lights the first two.
        for (var index = 0; index < QuestStars.Count(State.questStars); index++)
        {
            IconStarEff[index].Active = true;
            var star = IconStar[index];
            star.FadeIn(StarSeconds);
            while (!star.IsEnd())
            {
                // The size follows the opacity: 6 times at alpha 0, 3.5 times at 0.5 and normal
                // size at 1.
                star.Scaled((1 - star.GetColor().A) * StarSwelling + 1);
                yield return Wait.Frame;
            }

            star.Scaled(1);
            yield return Wait.Seconds(ShortPause);
        }
    }

    void ScheduleReward()
    {
        var hints = State.UIHintsFlag;
        foreach (var (index, item) in State.newItemList.Index())
        {
            Rows.Copy(DummyButton, new Vector2(ItemPitch * index, 0)).Show(item);
            // An item missing from the table gives a null type: its row is shown, but no hint is
            // raised.
            var type = QZ_ItemTable.Instance.Find(item.itemID)?.type;
            if (type == QZ_ItemType.SHARD) hints.isDirtyCharShard = hints.isDirtyCharFragment = true;
            else if (type == QZ_ItemType.EQUIP) hints.isDirtyCharEquip = true;
        }

        nothingFound.Active = State.newItemList.Count == 0;
        // Five items give 0.16 * 5 + 0.1 = 0.9.
        ScrollableArea.ContentLength = ItemPitch * State.newItemList.Count + ItemListMargin;
    }

    Routine ScheduleFeature()
    {
        foreach (var feature in FeaturesOpened())
        {
            var news = Texts.Get(FeatureLines + feature);
            QZ_MessageDialogQuestClass.Show(AnnouncementTitle.Completed, FeatureAnnouncement, news, 0);
            yield return AnnouncementRead;
        }
    }

    IEnumerable<int> FeaturesOpened()
    {
        var features = QZ_FeatureTable.Instance;
        var opensShop = State.isFirstClear && features.GetEnableByQuest(QZ_Define.FEATURE_SHOP, Battle.ID);
        if (opensShop) yield return QZ_Define.FEATURE_SHOP;

        // Goes through each level gained, so a jump from 4 to 6 asks about 5 and 6.
        for (var level = lastPlayerLevel + 1; level <= Player.playerLevel; level++)
        {
            if (features.GetEnable(QZ_Define.FEATURE_GUILD, level)) yield return QZ_Define.FEATURE_GUILD;
            if (features.GetEnable(QZ_Define.FEATURE_PVP, level)) yield return QZ_Define.FEATURE_PVP;
        }
    }
}

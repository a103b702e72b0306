/*
 * Settles a finished feed with the server. SendCharUseExpItem notes the fed state, puts back the
 * state at the press and sends the item's id and count; once accepted, the routine applies the fed
 * state, announces a new level and reports achievements. From the first item used until EndFeed,
 * isRunning stays true, which keeps other tiles from starting a feed.
 */
using Line = Lanternfall.Game.Screens.Characters.Levelling.QZ_CharUpgradeClass.Line;

namespace Lanternfall.Game.Screens.Characters.Levelling;

public sealed partial class QZ_CharUpgradeButtonClass
{
    /// <summary>
    /// Taken in ExpNumber just before the first item is used, so it is what an undo returns to.
    /// </summary>
    FeedState atPress;
    FeedState afterFeeding;

    /// <summary>The game state holds items fed that the server has not been told of.</summary>
    bool isUnsent;

    public void SendCharUseExpItem()
    {
        ButtonHoldEffect.Active = false;
        // Nothing was used in this press, so isRunning was never set and there is nothing to undo
        // or send.
        if (useItem == 0) return;

        // The feed is taken back until the server accepts it, so a refusal or a cancel leaves only what a reply has set.
        afterFeeding = Holdings(useItem);
        Restore(atPress);
        Exchange.Begin();
        ClientCharUseExpItem();
    }

    public void ClientCharUseExpItem() => Start(coClientCharUseExpItem());

    protected override void OnRemoved()
    {
        if (isUnsent && KX_GlobalData.instance is not null) Restore(atPress);
    }

    /// <summary>For a tile that a new order gives to another character, who must not inherit the feed.</summary>
    void AbandonFeed()
    {
        // The routine must stop first, or it would go on using items and send a request. SetInfo
        // calls this before it takes the new record, because Restore writes to the current
        // CharData.
        Stop(nameof(ExpNumber));
        Restore(atPress);
        ButtonHoldEffect.Active = false;
        EndFeed();
    }

    FeedState Holdings(int itemID) => new(CharData.level, CharData.exp, itemID, Bag.Count(itemID));

    void Restore(FeedState state)
    {
        (CharData.level, CharData.exp, isUnsent) = (state.Level, state.Exp, false);
        State.UpdateItemCount(state.ItemID, state.ItemCount);
    }

    Routine coClientCharUseExpItem()
    {
        var request = new QZ_ClientCharUseExpItem();
        request.Execute(CharData.UID, useItem, useItemCount);
        yield return Exchange.Reply(request, ClientCharUseExpItem, cancel: EndFeed);

        if (GrowthExchange.AcceptedOrExplained(request))
        {
            // Compared by value. With 10 items at the press and 3 fed, holdings that still show 10
            // and the old level and experience mean the reply wrote nothing, so the fed state is
            // applied; otherwise the reply's values stand.
            if (Holdings(useItem) == atPress) Restore(afterFeeding);
            CharData.Rerank();
            Redraw();
            if (CharData.level != oldLevel) yield return Wait.For(AnnounceLevel());
            yield return AchievementHook.Report(() =>
            [
                .. QZ_AchievementCheck.getUpdate(QZ_AchievementType.CHAR_LEVEL, CharData.ID, CharData.level),
                .. QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.UPGRADE, useItemCount),
            ]);
        }

        EndFeed();
    }

    Routine AnnounceLevel()
    {
        State.UIHintsFlag.isDirtyCharLevelNSkill = true;
        var dialog = QZ_MessageDialogDetailClass.Show(AnnouncementTitle.LevelUp);
        dialog.AddIcon(CharData);
        dialog.AddData(List.Texts.Get(Line.LevelRow), oldLevel, CharData.level);
        dialog.AddData(List.Texts.Get(Line.PowerRow), oldTotalPower, CharData.combatPower);
        var reached = CharData.SkillTree().Where(skill => skill.learnCharLevel <= CharData.level);
        // Together with the filter below, this keeps the skills gained by this feed: from level 4
        // to 7, those learned at 5, 6 and 7.
        foreach (var skill in reached.Where(skill => skill.learnCharLevel > oldLevel))
        {
            dialog.AddData(List.Texts.Format(Line.NewSkill, Wording.SkillName(skill.skillID)));
        }

        // Until the dialog closes, the achievement report and EndFeed wait, so isRunning stays
        // true.
        yield return Wait.Until(() => !QZ_MessageDialogDetailClass.isEnable());
    }

    void EndFeed()
    {
        (useItem, useItemCount, isRunning) = (0, 0, false);
        Redraw();
    }

    void Redraw()
    {
        // SetInfo blanks the sort value, so ValiSortValue must come after it.
        SetInfo(CharData);
        ValiSortValue();
        List.ItemBar.ShowCounts();
    }

    /// <summary>All that feeding changes in the game state.</summary>
    readonly record struct FeedState(int Level, int Exp, int ItemID, int ItemCount);
}

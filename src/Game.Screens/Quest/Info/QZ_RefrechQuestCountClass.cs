/*
 * Offers two ways to one reset request. The stone button checks the allowance and the stones
 * first, while the advert button sends the request only from the advert's reward callback. Both
 * meet in BeginReset, whose routine waits for the reply, runs the caller's callback, reports the
 * stones spent and closes the dialog.
 */
namespace Lanternfall.Game.Screens.Quest.Info;

/// <summary>Gives an elite quest its plays of the day back, for stones or for an advert.</summary>
[Template(Layout.RefrechQuestCountLayer)]
public sealed partial class QZ_RefrechQuestCountClass : Screen<QZ_RefrechQuestCountClass>
{
    int QuestID;
    Action? Callback;

    protected override string BackName => "RefrechQuestCountLayer";

    static int ResetsAllowed => State.GetCurrentVIPDefine().resetEliteQuest;

    /// <summary>
    /// Held at zero, so an allowance of 2 with 3 resets already counted gives 0 and not -1.
    /// </summary>
    int ResetsLeft => Math.Max(0, ResetsAllowed - State.GetQuestResetDailyCount(QuestID));

    int Price => QZ_EliteQuestResetTable.Instance.StonePrice(State.GetQuestResetDailyCount(QuestID));

    /// <param name="callback">Runs after a reset.</param>
    public void Show(int questID, string questName, Action? callback)
    {
        PopIn();
        (QuestID, Callback) = (questID, callback);
        ResetCount.Text = Texts.Format(Line.ResetsLeft, ResetsLeft);
        ResetPrice.Text = Figures.Grouped(Price);
        QuestName.Text = questName;
        UpdateAdQuota();
    }

    public void UpdateAdQuota() =>
        adAvailableText.Text = Texts.Format(Line.AdvertsLeft, QZ_Adveristement.GetRewardQuota(AdFuncType.EliteQuestReset));

    public void RefrechButtonClick()
    {
        // The order matters: an allowance of 0 also makes ResetsLeft 0, so the VIP message has to
        // be tested first or it would never show.
        if (ResetsAllowed == 0) QZ_MessageClass.Show(Texts.Get(Line.NeedsVip));
        else if (ResetsLeft == 0) QZ_MessageClass.Show(Texts.Get(Line.NoResetsLeft));
        else if (Player.totalMagicStone < Price) QZ_MessageClass.ShowSys(SystemMessage.NoStones);
        else BeginReset(byAd: false);
    }

    public void RefrechAdClick() =>
        Start(QZ_Adveristement.PlayFor(AdFuncType.EliteQuestReset, nameof(AdFuncType.EliteQuestReset), EliteQuestCountResetByAd));

    void EliteQuestCountResetByAd(string rewardType, double rewardAmount)
    {
        EngineLog.Information(">>Advertisement Function<< : EliteQuestReset by Ad");
        BeginReset(byAd: true);
    }

    void BeginReset(bool byAd)
    {
        Exchange.Begin();
        Start(SendClientEliteQuestCountReset(byAd));
    }

    Routine SendClientEliteQuestCountReset(bool byAd)
    {
        // Read before the request goes out, since the amount paid is found by comparing the two
        // balances.
        var stones = Player.totalMagicStone;
        var request = new QZ_ClientEliteQuestReset();
        request.Execute(QuestID, byAd);
        // The retry starts the whole routine again, with a new request and a fresh stone count.
        yield return Exchange.Reply(request, () => Start(SendClientEliteQuestCountReset(byAd)));
        // A reply that is not accepted ends here: no callback runs and the dialog stays open.
        if (!Exchange.Accepted(request)) yield break;

        KX_Log.Log("QZ_ClientEliteQuestReset OK");
        Callback?.Invoke();

        // What was taken, which is the price shown unless the day has turned and the plays came back by themselves.
        var paid = stones - Player.totalMagicStone;
        // A fall from 500 to 450 reports 50. An advert reset or an unchanged balance reports
        // nothing.
        if (!byAd && paid > 0)
        {
            yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.USE_STONE, paid));
        }

        DestroyUI();
    }
}

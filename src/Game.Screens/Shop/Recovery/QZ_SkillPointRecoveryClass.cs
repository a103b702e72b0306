/*
 * Sells a refill of skill points for magic stones or for a watched advert, but only to a player
 * who has run out. Refresh works out the purchases left today, the click handlers turn away
 * whoever cannot buy, and the inherited Buy then calls Send and, after the server's consent,
 * Bought.
 */
namespace Lanternfall.Game.Screens.Shop.Recovery;

/// <summary>Refills the skill points of a player who has none left, and closes.</summary>
[Template(Layout.SkillPointRecoveryLayer)]
public sealed class QZ_SkillPointRecoveryClass : RecoveryDialog<QZ_SkillPointRecoveryClass>
{
    public Label RecoveryCount = null!;

    int remain;

    enum Line { Title, Buy, Free, Watch, Purpose, AdvertsLeft = 80, NoPurchasesLeft = 96, NotEmpty = 98, PurchasesLeft }

    protected override string BackName => "SkillPointRecovery";

    protected override int Price => QZ_SkillPointRecoveryTable.Instance.StoneSkillPoint(State.globalDailyCount.skillPointRecover);

    protected override AdFuncType Advert => AdFuncType.SkillPointRecover;

    protected override int Counter => QZ_AchievementType.BUY_SKILL;

    /// <summary>
    /// Min covers a maximum of 0: the threshold falls to 0 too, so 0 points count as having some
    /// and nothing is sold. With a maximum of 10, a single point is enough to refuse.
    /// </summary>
    static bool HasPoints => Player.skillPoint >= Math.Min(1, Player.maxSkillPoint);

    public void BuySkillPointButtonClick()
    {
        // The player is told only the first obstacle that applies, and nothing is sent to the
        // server unless all three are out of the way.
        if (remain < 1) QZ_MessageClass.Show(Texts.Get(Line.NoPurchasesLeft));
        else if (LacksStones) QZ_MessageClass.ShowSys(SystemMessage.NoStones);
        else if (HasPoints) QZ_MessageClass.Show(Texts.Get(Line.NotEmpty));
        else Buy(byAd: false);
    }

    public void BuySkillPointAdClick()
    {
        // Checked before the advert plays, so that nobody watches one only to be refused.
        if (HasPoints) QZ_MessageClass.Show(Texts.Get(Line.NotEmpty));
        else BuyForAdvert("SkillPtRecover", "Recover Skill Pt by Ad", nameOnFailure: "ReoverSkillPt");
    }

    protected override void Refresh()
    {
        base.Refresh();
        remain = State.GetCurrentVIPDefine().resetSkillPoint - State.globalDailyCount.skillPointRecover;
        var offer = Texts.Format(Line.PurchasesLeft, Player.maxSkillPoint, remain);
        RecoveryCount.Text = StringCommand.LimitMultiLine(offer, WrapWidth);
    }

    protected override KX_Client Send(bool byAd)
    {
        var request = new QZ_ClientRecoverSkillPoint();
        request.Execute(byAd);
        return request;
    }

    protected override Routine Bought(AchievementHook.Batch? progress)
    {
        KX_Log.Log("QZ_ClientRecoverSkillPoint OK");
        // Waits for the report before closing; after an advert progress is null and there is
        // nothing to report.
        if (progress is not null) yield return AchievementHook.Report(progress);
        DestroyUI();
    }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (960, 640), close: OnBackButtonClick,
        Kit.Icon(128, QZ_Define.ICON_ID_SKILL_POINT).At(-344, 180),
        Kit.Paragraph(Texts[Line.Purpose], (672, 112)).LeftAt(-256, 180),
        Offers(RecoveryCount = Kit.Note("", 360), Texts[Line.Buy], BuySkillPointButtonClick,
            Texts[Line.Free], Texts[Line.Watch], BuySkillPointAdClick).At(0, -88));
}

/*
 * Shows how far the player is from the next VIP level and lets them page through the privileges of
 * the levels. Show fills the progress bar, makes one dot for each page and picks the page of the
 * player's own level; the paging buttons then go through TurnTo, which checks the range before it
 * moves CurPage. SetVip redraws from CurPage alone, so CurPage must be set first. Pages are
 * positions in the table, not VIP levels, and the row at position 0 has no page.
 */
namespace Lanternfall.Game.Screens.Shop.Vip;

/// <summary>The player's way to the next VIP level, and a page of privileges for each level above 0.</summary>
[Template(Layout.VIPPrivilegeInfoLayer)]
public sealed partial class QZ_VIPPrivilegeInfoClass : Component, ITemplated
{
    const int FirstPage = 1;
    const float DotPitch = 40;
    const float ScrollUnit = 1000;
    const float EndMargin = 0.2f;

    readonly List<DotClass> dotList = [];
    /// <summary>
    /// One more than the number of privileges written, since SetVip starts it at 1; the extra line
    /// pads the scroll length.
    /// </summary>
    int line;

    /// <summary>The position in the table of the level that is shown.</summary>
    public int CurPage { get; private set; } = FirstPage;

    static List<QZ_VIPDefine> Levels => QZ_VIPTable.Instance.Table;

    /// <summary>
    /// Also the number of pages, because position 0 is left out.
    /// </summary>
    static int LastPage => Levels.Count - 1;

    /// <summary>Makes a new screen with every call.</summary>
    public static QZ_VIPPrivilegeInfoClass CreateUI() =>
        QZ_UICreateClass.CreateUI(Layout.VIPPrivilegeInfoLayer).Require<QZ_VIPPrivilegeInfoClass>();

    /// <summary>
    /// With fewer than two rows in the table there is no page to show, so it stops after the
    /// progress bar and SetVip never indexes the table.
    /// </summary>
    public void Show()
    {
        Node.Active = true;
        ShowProgress(Player.VIPLevel, Player.VIPCounter);
        page.Active = LastPage >= FirstPage;
        if (!page.Active) return;

        // With three pages the dots land at -20, 20 and 60; their group stands half a pitch to the
        // left, which centres them at -40, 0 and 40.
        Rows.Show(dotList, DummyDot, LastPage, i => new Vector2((FirstPage + i - LastPage / 2f) * DotPitch, 0), (_, _) => { });
        // A level that is missing from the table gives -1 and a level in the first row gives 0;
        // both are raised to the first page.
        CurPage = Math.Max(FirstPage, Levels.FindLastIndex(row => row.vip == Player.VIPLevel));
        SetVip();
    }

    public void SetVip()
    {
        var row = Levels[CurPage];
        (BackButton.Active, NextButton.Active) = (CurPage > FirstPage, CurPage < LastPage);
        foreach (var (index, dot) in dotList.Index()) dot.SetState(FirstPage + index == CurPage);
        // CurPage is at least 1, so the row before it exists even on the first page, where the
        // button is hidden. The last page has no row after it, hence the check below.
        TextBack.Text = LabelOf(Levels[CurPage - 1].vip);
        if (CurPage < LastPage) TextNext.Text = LabelOf(Levels[CurPage + 1].vip);
        VIPLevel.Text = LabelOf(row.vip);
        VIPName.Text = Texts.Format(Line.Threshold, row.stone);

        (line, VIPDes.Text) = (1, "");
        foreach (var (text, value) in PrivilegesOf(row).Where(entry => entry.Value > 0)) AddDes(Texts.Format(text, value));
        // Three privileges leave line at 4; with a text size of 30 that makes 4 * 30 * 1.6 / 1000
        // + 0.2 = 0.392.
        ScrollableArea.ContentLength = line * VIPDes.Size * VIPDes.LineSpacing / ScrollUnit + EndMargin;
    }

    /// <summary>
    /// Adds to what is there, so SetVip clears the text and the counter before its first call.
    /// </summary>
    public void AddDes(string text)
    {
        VIPDes.Text += text + "\n";
        line++;
    }

    public void BackButtonClick() => TurnTo(CurPage - 1);

    public void NextButtonClick() => TurnTo(CurPage + 1);

    public void OnBackButtonClick()
    {
        // Unregistered at once, because the node itself lasts until the end of the frame.
        QZ_BackButtonClass.RemoveBackButton(OnBackButtonClick);
        Node.DestroyAtEndOfFrame();
    }

    protected override void OnCreated() => QZ_BackButtonClass.AddBackButton("VIPPrivilegeInfo", OnBackButtonClick, top: false);

    protected override void OnRemoved() => QZ_BackButtonClass.RemoveBackButton(OnBackButtonClick);

    static string LabelOf(int level) => "<color=#FCD0B0FF>VIP</color> " + level;

    /// <summary>A privilege of a feature that is switched off has the value 0.</summary>
    static (Line Text, int Value)[] PrivilegesOf(QZ_VIPDefine row)
    {
        // The order of the entries is their order on the page. SetVip drops values that are not
        // above 0, which is how a switched-off feature loses its line.
        var features = State.featureFlag;
        return
        [
            (Line.SweepTickets, row.freeSweepTicket),
            (Line.StaminaRefills, row.recoverStamina),
            (Line.MoneyExchanges, row.exchangeMoney),
            (Line.SkillPointRefills, row.resetSkillPoint),
            (Line.Explorations, row.exploreLimit),
            (Line.ArenaResets, row.resetPvpCount),
            (Line.EliteResets, row.resetEliteQuest),
            (Line.SkillPoints, row.skillPointPoolLimit),
            (Line.SnatchEnergy, features.snatchEnabled ? row.snatchEnergyLimit : 0),
            (Line.SnatchMinutes, features.snatchEnabled ? row.snatchEnergyRecoverTime : 0),
            (Line.Assists, features.battleAssistEnabled ? row.battleAssist : 0),
            (Line.StoneSweep, row.magicStoneSweep),
            (Line.ShopRefreshes, row.freeRefreshShop),
            (Line.BatchSweep, row.batchSweep),
            (Line.GuildBonus, row.guildContributonBonusPercentage),
            (Line.GuildQuestBonus, row.guildQuestContributonBonusPercentage),
            (Line.VipShop, features.vipShopEnabled ? row.vipShop : 0),
            (Line.Dungeons, features.dungeonEnabled ? row.dungeonLimit : 0),
            (Line.DungeonBonus, features.dungeonEnabled ? row.dungeonBonusPercentage : 0),
        ];
    }

    void TurnTo(int position)
    {
        if (position < FirstPage || position > LastPage) return;

        CurPage = position;
        SetVip();
    }

    /// <summary>
    /// With the level starting at 100, the next at 300 and a counter of 150, the text reports 150
    /// missing and the cover keeps 1 - 50 / 200 = 0.75 of its width. Without a next level the text
    /// is empty and the span 0, which leaves the bar uncovered and avoids a division by zero.
    /// </summary>
    void ShowProgress(int level, int counter)
    {
        var next = Levels.Find(row => row.vip == level + 1);
        var start = Levels.Find(row => row.vip == level)?.stone ?? 0;
        var span = next is null ? 0 : next.stone - start;
        VIPCur.Text = LabelOf(level);
        var missing = next is null ? "" : Texts.Format(Line.Missing, next.stone - counter, next.vip);
        VIPNextPoint.Text = StringCommand.LineFeed(missing);
        // The cast keeps the division from being cut to a whole number, and a counter past the
        // next threshold stops at 0 rather than turning the cover over.
        VipBarCover.LocalScale = new Vector3(span == 0 ? 0 : Math.Max(0, 1 - (float)(counter - start) / span), 1, 1);
    }
}

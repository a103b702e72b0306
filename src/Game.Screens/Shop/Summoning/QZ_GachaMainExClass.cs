/*
 * Opens the summoning screen, fetches the offerings and displays the one that is chosen. Show
 * hides the old contents and requests the list; a good reply leads to the picture download, and
 * then the title strip is built, which chooses its first title and so calls SelectGacha.
 * SelectGacha stores GachaType and rewrites the texts, holdings and button prices from it.
 * Offering is derived from GachaType, so confirming and drawing work on whatever was selected
 * last.
 */
using static Lanternfall.Game.Net.Summoning.QZ_ClientGetGachaList;

namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>The summoning screen: fetches the server's offerings, and shows the chosen one with what it costs.</summary>
[Template(Layout.GachaExLayer)]
public sealed partial class QZ_GachaMainExClass : Page<QZ_GachaMainExClass>
{
    const int StandardOffering = 1;
    const int DescriptionWidth = 21;
    /// <summary>
    /// Holdings are 64 high, which leaves a gap of 16 between them.
    /// </summary>
    const float HoldingPitch = 80;

    readonly List<Node> PointInfoList = [];
    readonly OfferingPictures titlePictures = new(sharesRetries: false);
    /// <summary>
    /// Fixed in Show, so the picture download and the strip work on the same phase even if the
    /// tutorial moves on meanwhile.
    /// </summary>
    int tutorial;

    /// <summary>What a draw is paid with. The values number the rows of the confirmation panel.</summary>
    public enum COST_TYPE { STONE, STONE_PAY, STONE_FREE, MONEY, CONTRIBUTION, ITEM, MAX }

    public int GachaType { get; private set; } = -1;

    protected override string BackName => "GachaEx";

    /// <summary>
    /// Looked up afresh on each read, so another GachaType takes effect at once.
    /// </summary>
    QZ_GachaInfo Offering => QZ_GachaList.Instance.Find(GachaType);

    public override void Show()
    {
        base.Show();
        BannerLayer.Active = true;
        // These stay hidden until there is something to show: BuildTitleIcon brings back the
        // strip, SelectGacha the buttons and SetConfirm the dialog.
        GachaTitleClass.Node.Active = ButtonList.Active = GachaConfirm.Active = false;
        tutorial = TutorialOffering.Due;
        GachaType = tutorial == TutorialOffering.None ? StandardOffering : tutorial;
        Exchange.Begin();
        ClientGetGachaList();
    }

    /// <summary>
    /// While the draw effect is visible the button does nothing. An open confirmation is closed
    /// first, and it takes a further press to reach the page's own handling.
    /// </summary>
    public override void OnBackButtonClick()
    {
        if (QZ_GachaEffectClass.instance is { Node.Active: true }) return;

        if (GachaConfirm.Active) ConfirmClose();
        else base.OnBackButtonClick();
    }

    public void ClientGetGachaList() => Start(SendClientGetGachaList());

    public void DownloadBanner() => Start(coDownloadBanner());

    public void InfoButtonClick()
    {
        var command = Offering.bannerCommand;
        QZ_BannerCommandClass.Cmd(command.Type, command.value, command.valueStr);
    }

    public void SelectGacha(int gachaType)
    {
        GachaType = gachaType;
        ButtonList.Active = true;
        InfoButton.Active = Offering.bannerCommand.Type != QZ_BannerDefine.BANNER_TYPE.NOME;
        (offeringName.Text, offeringInfo.Text) = (NameOf(Offering), Offering.info);
        GachaConfirmDes.Text = StringCommand.LimitMultiLine(Offering.info, DescriptionWidth);

        var costs = DrawCost.Of(Offering);
        // Old rows go first, because CreatePointInfo only adds.
        Rows.Destroy(PointInfoList);
        foreach (var (index, cost) in costs.Index()) CreatePointInfo(index, cost.Icon, cost.Held);
        FitDescription(costs.Count);
        FillDrawButtons(costs.LastOrDefault());
    }

    /// <summary>What the player calls an offering, even one that the server sent without a name.</summary>
    public string NameOf(QZ_GachaInfo offering) => offering.name.Length > 0 ? offering.name : Texts.Get(Line.Unnamed);

    /// <summary>Stricter than the title carousel, whose other titles show the default picture.</summary>
    static bool IsPictured(QZ_GachaInfo offering, DateTime now) =>
        offering is { startTime: "", endTime: "" }
        || (DateText.Parse(offering.startTime) < now && now < DateText.Parse(offering.endTime));

    static void Write(Node parent, string label, string text) => parent.Child(label).Require<Label>().Text = text;

    static void ShowIcon(Node parent, int icon) => parent.Child("Icon").Require<QZ_SlotIconClass>().SetIcon(icon);

    /// <summary>The results of a multi draw that pays for so many.</summary>
    int WithBonus(int draws) => Offering.batchPlus1 ? draws + 1 : draws;

    void CreatePointInfo(int index, int icon, int point)
    {
        var row = Rows.Copy(PlayerInfoDummy, new Vector2(0, HoldingPitch * index));
        PointInfoList.Add(row);
        ShowIcon(row, icon);
        Write(row, "Point", Figures.Grouped(point));
    }

    /// <summary>
    /// Each further holding rises into the description's room. What is left for it may be too little to read, and the
    /// confirmation shows the description too.
    /// </summary>
    void FitDescription(int holdings)
    {
        const float Gap = 8;
        const float Readable = 64;

        // The pattern row sits at -24. Two holdings reach -24 + 80 + 32 = 88, so the lower edge is
        // 96 and 92 remain for the text; three reach 168, which leaves 12, and the description is
        // hidden.
        var highest = PlayerInfoDummy.Y + HoldingPitch * Math.Max(0, holdings - 1) + HoldingHeight / 2;
        var bottom = Math.Max(DescriptionBottom, highest + Gap);
        offeringInfo.Box = new Vector2(offeringInfo.Box.X, DescriptionTop - bottom);
        offeringInfo.Node.Y = (DescriptionTop + bottom) / 2;
        offeringInfo.Node.Active = DescriptionTop - bottom >= Readable;
    }

    /// <summary>
    /// Without a cost, the prices become 0 and the stone sprite is used. With batchPlus1 and a
    /// Multi of 10, the count reads 11 while the price is still that of 10 draws.
    /// </summary>
    void FillDrawButtons(DrawCost? cost)
    {
        var (one, multi) = (GachaOneButton.Child(Kit.ButtonGraphic), GachaMultiButton.Child(Kit.ButtonGraphic));
        var draws = cost?.Multi ?? 0;
        one.Require<SpriteRenderer>().SpriteName = cost?.Kind == COST_TYPE.MONEY ? MoneyButtonSprite : StoneButtonSprite;
        ShowIcon(one, cost?.Icon ?? 0);
        ShowIcon(multi, cost?.Icon ?? 0);
        Write(one, "Expense", $"{cost?.Unit ?? 0}");
        Write(multi, "Expense", $"{cost?.PriceOf(draws) ?? 0}");
        Write(multi, "Count", $"{WithBonus(draws)}");
    }

    Routine SendClientGetGachaList()
    {
        var request = new QZ_ClientGetGachaList();
        var isTaught = TutorialOffering.Due == TutorialOffering.None;
        request.Execute(isTaught ? QZ_GachaPhase.GACHA_NORMAL_PHASE : QZ_GachaPhase.GACHA_TUTORIALL_PHASE);
        yield return Exchange.AnyReply(request, ClientGetGachaList, Exchange.JustClose);

        // A reply that cannot be parsed has no result to go by, so this is tested first and offers
        // another try.
        if (request.ParseError())
        {
            KX_Log.Error("Parse Reply Fail - GetGachaList");
            Exchange.OfferRetry(ClientGetGachaList, Exchange.JustClose);
        }
        else if (request.result)
        {
            DownloadBanner();
        }
        else
        {
            QZ_MessageDialogClass.Show(request.promptMsg, null);
        }
    }

    Routine coDownloadBanner()
    {
        var now = State.ServerTimestampNow();
        // An offering with both times empty passes; otherwise now must lie strictly between them,
        // so pictures are not fetched for the rest.
        var open = TutorialOffering.Shown(tutorial).Where(offering => IsPictured(offering, now));
        yield return Wait.For(titlePictures.Download(open.Select(offering => offering.buttonIcon), DownloadBanner));

        GachaTitleClass.BuildTitleIcon(tutorial);
    }
}

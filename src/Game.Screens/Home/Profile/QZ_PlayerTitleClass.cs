namespace Lanternfall.Game.Screens.Home.Profile;

/// <summary>The profile's page of titles: those that the player has earned can be worn.</summary>
public sealed class QZ_PlayerTitleClass : Component
{
    const float RowPitch = 0.12f;
    const float MarkerLift = 0.02f;
    const float EndMargin = 0.1f;

    public ScrollArea ScrollAreaClass = null!;
    public KX_PlayerTitleButtonClass DummyButton = null!;
    public Label TextMeshTitleName = null!;
    public Node SelectIcon = null!;
    public readonly List<KX_PlayerTitleButtonClass> TitleList = [];

    enum Line { Wearing = 30, Advice }

    public static Node Build(UITextMeshClass texts)
    {
        var page = new QZ_PlayerTitleClass();
        return Kit.Named("TitlePage",
            Kit.Note(texts[Line.Wearing], width: 600).At(0, 368),
            Kit.Sprite("plate", (720, 104)).Holding(page.TextMeshTitleName = Kit.Title("", width: 552).At(0, 3)).At(0, 288),
            Kit.Well((1280, 544)).At(0, -64),
            page.ScrollAreaClass = Kit.List("Titles", (1264, 536),
                page.DummyButton = KX_PlayerTitleButtonClass.Build().At(0, -72).Hidden(),
                page.SelectIcon = Kit.Sprite("home_worn").At(-584, 0).AtDepth(-1).Hidden().Node).At(0, -64),
            Kit.Note(texts[Line.Advice], width: 1200).At(0, -376)).With(page);
    }

    public void ClientGetPlayerTitle() => Start(SendClientGetPlayerTitle());

    /// <summary>Shows which title is worn.</summary>
    public void ReflechTitle()
    {
        var worn = Player.playerTitle;
        TextMeshTitleName.Text = Wording.TitleName(worn);
        if (TitleList.Find(row => row.TitleID == worn) is not { } marked) return;

        (SelectIcon.Active, SelectIcon.Y) = (true, marked.Node.Y + MarkerLift);
    }

    /// <summary>
    /// Lists the titles as the state holds them, and asks the server for those earned, which come to the state only with its
    /// list; the rows are shown again when it arrives.
    /// </summary>
    protected override void OnStarted()
    {
        BuildPlayerTitle();
        Exchange.Begin();
        ClientGetPlayerTitle();
    }

    Routine SendClientGetPlayerTitle()
    {
        var request = new KX_ClientGetPlayerTitle();
        request.Execute();
        yield return Exchange.Reply(request, ClientGetPlayerTitle);

        if (request.result) BuildPlayerTitle();
        else KX_Log.Error("KX_ClientGetPlayerTitle Fail");
    }

    void BuildPlayerTitle()
    {
        var table = KX_PlayerTitleTable.instance;
        Rows.Show(TitleList, DummyButton, table?.GetCount() ?? 0, Rows.Down(RowPitch), (row, i) =>
        {
            var id = table!.GetData(i).id;
            row.Show(id, isOwned: State.playerGainTitle.Contains(id));
        });
        ScrollAreaClass.ContentLength = RowPitch * TitleList.Count - DummyButton.Node.Y + EndMargin;
        ReflechTitle();
    }
}

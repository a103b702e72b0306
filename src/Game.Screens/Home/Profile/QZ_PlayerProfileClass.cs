/*
 * Shows the player's figures and handles renaming. OnCreated ties newName to the input label,
 * OnStarted writes the ID and the figures once, and OnShown refreshes icon and name. RenameClick
 * opens the panel, a tap on the entry starts typing, and ConfirmRenameClick sends the text through
 * ClientRename. Typing is closed before the name is sent, the panel cancelled or the page hidden.
 */
namespace Lanternfall.Game.Screens.Home.Profile;

/// <summary>The profile's first page: who the player is, level and stones, and the panel for a new name.</summary>
public sealed partial class QZ_PlayerProfileClass : Component
{
    const int NameLimit = 12;
    const float LinePitch = 0.06f;
    const float Margins = 0.15f;

    public QZ_SlotIconClass PlayerIcon = null!;
    public Label PlayerName = null!;
    public Label PlayerID = null!;
    public ScrollArea IconScrollableArea = null!;

    /// <summary>The caption of a line, which holds the line's figure as its child.</summary>
    public Label DummyText = null!;
    public Node RenameLayer = null!;
    public Label InputID = null!;

    UITextMeshClass texts = null!;
    TypedLine newName = null!;

    public void RenameClick()
    {
        RenameLayer.Active = true;
        RenameLayer.Require<UIFadeInOut>().ScaleEffect(0.2f, delay: false);
    }

    public void IDKeyboardClick()
    {
        // Typing is closed before the label is reset, so a new round starts from the present name.
        newName.Close();
        InputID.Text = Player.playerName;
        newName.Open();
    }

    public void ConfirmRenameClick()
    {
        newName.Close();
        // An empty name is not sent, and the panel stays open.
        if (InputID.Text.Length == 0) return;

        Exchange.Begin();
        ClientRename();
    }

    public void CancelRenameClick()
    {
        newName.Close();
        RenameLayer.Active = false;
    }

    /// <summary>
    /// Serves as the retry too: it reads InputID again, but does not repeat Exchange.Begin.
    /// </summary>
    public void ClientRename() => Start(SendClientRename());

    protected override void OnCreated() => newName = new TypedLine(this, InputID, ValiCode);

    protected override void OnStarted()
    {
        PlayerID.Text = State.accountData.UID;
        Build();
    }

    // The icon may have been changed on its own tab meanwhile.
    protected override void OnShown()
    {
        PlayerIcon.SetIcon(Player.playerIcon);
        PlayerName.Text = Player.playerName;
    }

    protected override void OnHidden() => newName.Close();

    static string ValiCode(string name) => name.Length > NameLimit ? StringCommand.Limit(name, NameLimit, autoDot: false) : name;

    void Build()
    {
        var levels = QZ_PlayerLevelTable.Instance;
        // Experience is a running total: 1250 at a level that begins at 1000 shows as 250.
        var levelStart = levels.levelTable.ElementAtOrDefault(Player.playerLevel).exp;
        (Line Caption, string Figure)?[] lines =
        [
            (Line.Level, $"{Player.playerLevel}"),
            (Line.LevelExp, $"{Player.playerExp - levelStart}"),
            (Line.NextLevelExp, $"{levels.GetNextLevelExp(Player.playerLevel)}"),
            (Line.TotalExp, $"{Player.playerExp}"),
            null,
            (Line.AllStones, Figures.Grouped(Player.totalMagicStone)),
            (Line.PaidStones, Figures.Grouped(Player.magicStone)),
            (Line.FreeStones, Figures.Grouped(Player.freeMagicStone)),
        ];

        for (var i = 0; i < lines.Length; i++)
        {
            // The null entry still uses up its index, which leaves an empty line between level and
            // stones.
            if (lines[i] is not var (caption, figure)) continue;

            var line = Rows.Copy(DummyText, Rows.Down(LinePitch)(i));
            line.Text = texts.Get(caption);
            line.Node.Child("Figure").Require<Label>().Text = figure;
        }

        // Eight places, the empty one included, give 0.06 * 8 + 0.15 = 0.63.
        IconScrollableArea.ContentLength = LinePitch * lines.Length + Margins;
    }

    Routine SendClientRename()
    {
        var request = new KX_ClientRenamePlayer();
        request.Execute(InputID.Text);
        yield return Exchange.AnyReply(request, ClientRename);

        // A parse error offers a retry and closes the panel, success shows the new name and closes
        // it, and any other result leaves it open for another try.
        if (request.ParseError()) Exchange.OfferRetry(ClientRename);
        else if (request.result) PlayerName.Text = Player.playerName;
        else yield break;

        RenameLayer.Active = false;
    }
}

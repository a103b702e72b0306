/*
 * Opens a dialog, waits for it to finish growing, then fetches the raids and lists them. Each
 * fetch passes through ClientGetSnatchHistory, which is also what a retry calls. Only a reply that
 * is both readable and accepted reaches the rows; otherwise the list stays as it was.
 */
namespace Lanternfall.Game.Screens.Social.Snatching;

/// <summary>The raids that other players have made on the player's exploring teams.</summary>
[Template(Layout.SnatchHistoryLayer)]
public sealed class QZ_SnatchHistoryClass : Screen<QZ_SnatchHistoryClass>
{
    const float RowPitch = 0.22f;
    const float ListMargin = 0.1f;

    public readonly List<QZ_SnatchHistoryButtonClass> HistoryList = [];

    public ScrollArea ScrollableArea = null!;
    public QZ_SnatchHistoryButtonClass DummyButton = null!;

    Node noRaids = null!;

    /// <summary>
    /// The numbers pick texts from the page's block, so order matters: Claim is 4, and Lost follows
    /// Attacked as 98.
    /// </summary>
    internal enum Line { Title, NoRaids, Held, Raided, Claim, Attacked = 97, Lost }

    protected override string BackName => "SnatchHistory";

    public void Show()
    {
        PopIn();
        Start(coShow());
    }

    public void ClientGetSnatchHistory() => Start(SendClientGetSnatchHistory());

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (1560, 864), close: OnBackButtonClick,
        Kit.Well((1488, 752),
            ScrollableArea =
                Kit.List("Raids", (1472, 736), DummyButton = QZ_SnatchHistoryButtonClass.Build(Texts).At(-4, -116).Hidden()),
            noRaids = Kit.EmptyState(Texts[Line.NoRaids])).At(0, -20));

    Routine coShow()
    {
        // The request starts only after the pop-in has ended, so its reply cannot fill the list
        // while the dialog is still scaling.
        yield return Wait.Until(Fade.IsScaleEnd);
        Exchange.Begin(ClientGetSnatchHistory);
    }

    Routine SendClientGetSnatchHistory()
    {
        var request = new QZ_ClientSnatchHistoryGet();
        request.Execute();
        yield return Exchange.AnyReply(request, ClientGetSnatchHistory);
        if (Exchange.Unreadable(request, nameof(SendClientGetSnatchHistory), ClientGetSnatchHistory)) yield break;
        if (!Exchange.Accepted(request, "QZ_ClientSnatchHistoryGet Fail")) yield break;

        var raids = request.historyList;
        Rows.Show(HistoryList, DummyButton, raids.Count, Rows.Down(RowPitch), (row, index) => row.SetInfo(raids[index], Texts));
        // Three raids give 3 * 0.22 + 0.1 = 0.76; with none, only the margin is left and the
        // notice below appears.
        ScrollableArea.ContentLength = raids.Count * RowPitch + ListMargin;
        noRaids.Active = raids.Count == 0;
    }
}

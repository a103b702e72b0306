/*
 * Fetches the player's gifts and keeps the rows and totals in step with them. Show begins an
 * exchange and SendGetAllPresent waits for the reply, after which BuildList replaces the rows from
 * State.giftList. A received gift comes back through ReceivePresent, which drops its row. Both
 * ways end in LayOut, which places the rows and refreshes the counter, the empty notice and the
 * "receive all" button.
 */
namespace Lanternfall.Game.Screens.Rewards.Gifts;

/// <summary>The gift box: what the server holds for the player, newest first.</summary>
[Template(Layout.PresentLayer)]
public sealed partial class QZ_PresentClass : Page<QZ_PresentClass>
{
    const float BuiltPitch = 0.21f;
    const float BuiltMargin = 0.2f;
    const float ClosedUpPitch = 0.2f;
    const float ClosedUpMargin = 0.18f;

    public Label TextMeshCount = null!;
    public Node TextMeshEmpty = null!;
    public ScrollArea ScrollAreaClass = null!;
    public QZ_PresentButtonClass DummyPresent = null!;
    public Node GetAllButton = null!;

    /// <summary>In the order of the gift list, so the last row stands at the top.</summary>
    public readonly List<QZ_PresentButtonClass> PresentList = [];

    protected override string BackName => "Present";

    public override void Show()
    {
        base.Show();
        Exchange.Begin();
        ClientGetAllPresent();
    }

    public override void Hide()
    {
        CloseFilter();
        base.Hide();
    }

    public override void OnBackButtonClick()
    {
        // Back closes an open filter menu first and leaves the page only on the next press.
        if (FilterMenu.Active) CloseFilter();
        else base.OnBackButtonClick();
    }

    public void ClientGetAllPresent() => Start(SendGetAllPresent());

    public void ReGetAllPresent()
    {
        Exchange.Begin();
        ClientGetAllPresent();
    }

    /// <summary>A row's report that its gift has been received.</summary>
    public void ReceivePresent(QZ_PresentButtonClass row)
    {
        PresentList.Remove(row);
        row.Node.Destroy();
        LayOut(ClosedUpPitch, ClosedUpMargin);
    }

    Routine SendGetAllPresent()
    {
        var request = new QZ_ClientGetGiftAfterID();
        request.Execute(0);
        yield return Exchange.Reply(request, ClientGetAllPresent, Exchange.JustClose);
        // On failure the old rows stay, and only the button is brought up to date.
        if (Exchange.Accepted(request, "Fail SendGetAllPresent")) BuildList();
        else GetAllButton.Active = State.giftList.Count > 1;
    }

    void BuildList()
    {
        Rows.Destroy(PresentList);
        foreach (var (index, gift) in State.giftList.Index())
        {
            PresentList.Add(Rows.Copy(DummyPresent).Called(index.ToString()));
            // Indexing by the gift's place relies on Rows.Destroy having left PresentList empty.
            PresentList[index].SetInfo(gift, this);
        }

        LayOut(BuiltPitch, BuiltMargin);
    }

    void LayOut(float pitch, float margin)
    {
        // Counts from the end: with three rows at pitch 0.21, the last stands at the pattern's
        // height and the first 0.42 below it.
        for (var i = 0; i < PresentList.Count; i++) PresentList[^(i + 1)].Node.Y = DummyPresent.Node.Y - i * pitch;
        ScrollAreaClass.ContentLength = pitch * PresentList.Count + margin;

        // The totals come from State.giftList and not from the rows, so that list must already
        // lack a received gift when this runs.
        State.giftCount = State.giftList.Count;
        TextMeshCount.Text = State.giftCount.ToString();
        TextMeshEmpty.Active = State.giftCount == 0;
        GetAllButton.Active = State.giftCount > 1;
    }
}

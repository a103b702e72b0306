/*
 * Slides a chat panel up and switches between two lists of messages in one scroll area. When the
 * panel has come to rest, coShow opens the guild tab. Each tab click resets its offsets if its
 * list is empty, then calls ShowTab, which shows that list's rows and hides the other's.
 * AddMessage copies the hidden row template and moves High down past the new row.
 */
namespace Lanternfall.Game.Screens.Social.Talk;

/// <summary>The frame of a chat: a side panel with a guild tab and a player tab. Nothing supplies it with messages.</summary>
[Template(Layout.ChatLayer)]
public sealed class QZ_ChatClass : Screen<QZ_ChatClass>
{
    const float HiddenY = -1000;
    const float ShownY = -130;
    const float SlideSpeed = 3000;
    const int WrapWidth = 22;
    const float LinePitch = 55;
    const float MessageGap = 0.08f;
    const float ListMargin = 0.2f;

    /// <summary>
    /// Both lists hang in the same scroll area, so rows of the hidden tab stay in being but
    /// inactive.
    /// </summary>
    public readonly List<Node> GuildMsgList = [];
    public readonly List<Node> PlayerMsgList = [];

    public ScrollArea ScrollableArea = null!;
    public Node DummyButton = null!;
    public ButtonBaseClass GuildButton = null!;
    public ButtonBaseClass MessageButton = null!;

    /// <summary>Where the next row goes, as an offset from the row template.</summary>
    public float High;

    public float GuildHigh;
    public float PlayerHigh;

    Node quiet = null!;

    enum Line { Guild, Players, NoMessages }

    protected override string BackName => "Chat";

    public void Show()
    {
        Node.Active = true;
        Fade.MoveEffectV(HiddenY, ShownY, SlideSpeed, delay: false);
        Start(coShow());
    }

    public void Hide() => DestroyUI();

    public void GuildButtonClick()
    {
        // A list that already has rows keeps its offsets, and its rows are only shown again.
        if (GuildMsgList.Count == 0) BuildGuildMsgList();
        ShowTab(0, GuildMsgList, PlayerMsgList, GuildHigh);
    }

    public void MessageButtonClick()
    {
        if (PlayerMsgList.Count == 0) BuildPlayerMsgList();
        ShowTab(1, PlayerMsgList, GuildMsgList, PlayerHigh);
    }

    public void BuildGuildMsgList() => High = GuildHigh = 0;

    public void BuildPlayerMsgList() => High = PlayerHigh = 0;

    /// <summary>
    /// The list passed in decides which tab owns the row, while the row's place comes from High.
    /// </summary>
    public void AddMessage(List<Node> rows, string playerName, string message)
    {
        var row = Rows.Copy(DummyButton, new Vector2(0, High));
        rows.Add(row);
        quiet.Active = false;

        // The row's own text label serves as the pattern for its lines. lastY ends as the height
        // of the last line, or stays 0 if the split gives none.
        var (template, lastY) = (row.Child("Text").Require<Label>(), 0f);
        // Name and message are joined before the split, so the name takes up room in the first
        // line.
        foreach (var (index, text) in StringCommand.LimitMultiLineArray(playerName + "：" + message, WrapWidth).Index())
        {
            var line = Rows.Copy(template, Rows.Down(LinePitch)(index));
            (line.Text, lastY) = (text, line.Node.Y);
        }

        // Line heights are in the row's units and High in the scroll area's, hence the division.
        // The gap is subtracted because rows run downwards.
        High += lastY / ScrollArea.DefaultUnit - MessageGap;
    }

    // The veil is far larger than the display, so it covers it however the panel slides. The close button stays inside
    // the panel's top edge, clear of what the home page shows above it.
    protected override Node Build() => Kit.Group(Kit.Veil(), Kit.Panel((832, 736),
        Kit.Row(296,
            GuildButton = Kit.Tab("GuildChatTab", Texts[Line.Guild], GuildButtonClick),
            MessageButton = Kit.Tab("PlayerChatTab", Texts[Line.Players], MessageButtonClick)).At(-96, 288),
        Kit.Well((768, 576),
            ScrollableArea = Kit.List("Messages", (752, 560),
                DummyButton = Kit.Named("Message", Kit.Body("", 704).Verbatim().LeftAt(-352, 0)).At(0, -40).Hidden()),
            quiet = Kit.EmptyState(Texts[Line.NoMessages])).At(0, -48),
        Kit.RoundButton("CloseButton", "glyph_close", OnBackButtonClick).At(344, 288)).At(448, -16)).Animated()
            .AtDepth(Depth.Dialog);

    /// <summary>
    /// The index follows the order of the buttons below: 0 for the guild, 1 for players. It must
    /// match the list passed as shown.
    /// </summary>
    void ShowTab(int index, List<Node> shown, List<Node> hidden, float height)
    {
        ButtonBaseClass.SelectOnly([GuildButton, MessageButton], index);
        hidden.ForEach(row => row.Active = false);
        shown.ForEach(row => row.Active = true);
        quiet.Active = shown.Count == 0;
        // Offsets run below zero, so the length takes their size: -1.5 gives 1.7.
        ScrollableArea.ContentLength = Math.Abs(height) + ListMargin;
    }

    Routine coShow()
    {
        // The tab opens only after the slide, through the same method as a click, so the button's
        // highlight and the list agree from the start.
        yield return Wait.Until(Fade.IsMoveEnd);
        GuildButtonClick();
    }
}

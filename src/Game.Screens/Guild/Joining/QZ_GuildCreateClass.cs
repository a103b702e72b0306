/*
 * Lets the player type a name and sends it to found a guild. Show slides the page in, fills the
 * guide and shows the avatar; ConfirmCreateButton checks the name and begins the exchange, and
 * success leads home.
 */
namespace Lanternfall.Game.Screens.Guild.Joining;

/// <summary>Takes a name and founds a guild. The server alone knows the price and the conditions.</summary>
[Template(Layout.GuildCreateLayer)]
public sealed partial class QZ_GuildCreateClass : Screen<QZ_GuildCreateClass>
{
    const float HiddenX = 1000;
    const int GuideFigure = 1;
    const int WrapWidth = 16;
    const float LinePitch = 0.045f;
    const float EndMargin = 0.1f;

    public QZ_AvatarBaseClass Avatar = null!;
    public ScrollArea NoticeScrollableArea = null!;
    public Label DummyNotice = null!;
    public Label InputName = null!;

    /// <summary>
    /// Created at first use, because InputName is set only when the template is built.
    /// </summary>
    TypedLine NameLine => field ??= new TypedLine(this, InputName, GuildNames.Cut);

    public void Show()
    {
        Node.Active = true;
        Fade.MoveEffect(HiddenX, 0, delay: false);
        LoadDes();
        Avatar.Show(GuideFigure, StatusUI: false, npc: true);
        Avatar.SetHideMode(true);
    }

    public void NameKeyboardClick() => NameLine.Open();

    public void ConfirmCreateButton()
    {
        // Typing ends before the text is checked; an empty name brings a message and no request.
        NameLine.Close();
        if (InputName.Text.Length == 0) QZ_MessageClass.Show(Texts.Get(Line.NameMissing));
        else Exchange.Begin(ClientGuildCreate);
    }

    public void ClientGuildCreate() => Start(GuildExchange.Plain.Send<QZ_ClientGuildCreate>(
        request => request.Execute(InputName.Text), ClientGuildCreate, _ => Navigator.HomeButtonClick()));

    protected override void OnHidden() => NameLine.Close();

    void LoadDes()
    {
        var lines = StringCommand.LimitMultiLineArray(Texts.Get(Line.Guide), WrapWidth);
        // The new list keeps no rows for a later call; the menu calls Show only when it creates
        // the page. Twenty lines give a length of 0.045 * 20 + 0.1 = 1.
        Rows.Show([], DummyNotice, lines.Count, Rows.Down(LinePitch), (row, i) => row.Text = lines[i]);
        NoticeScrollableArea.ContentLength = LinePitch * lines.Count + EndMargin;
    }
}

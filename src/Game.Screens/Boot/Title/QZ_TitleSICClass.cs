/*
 * Builds two hidden title nodes and drives them from the game's state. Build must run first, since
 * RefreshDebugNotice and OnFrame use what it creates. RefreshDebugNotice shows or hides both
 * nodes, while OnFrame carries a typed id into Player.UID and the PlayerID label.
 */
namespace Lanternfall.Game.Screens.Boot.Title;

/// <summary>The title's debug aids: a notice of debug settings in force, and a debug build's entry for a player id.</summary>
public sealed class QZ_TitleSICClass : Component
{
    public Label PlayerID = null!;

    Node sic = null!;
    Label id = null!;
    Label debugNotice = null!;

    public Node Build()
    {
        TypedLine? typed = null;
        // The tap handler reads typed only when tapped, so the entry can be built before the
        // TypedLine that needs its label.
        sic = Kit.Named("sic", Kit.TextEntry("id", width: 320, () => typed!.Open(), out id)).At(-760, -408).Hidden();
        typed = new TypedLine(this, id, text => text);
        debugNotice = Kit.Heading("", width: 640).Tinted(Palette.Loss).Outlined().Verbatim().Anchored(Anchor.TopLeft);
        return Kit.Group(sic, debugNotice.Called("DebugNotice2").At(-920, 508).Hidden());
    }

    public void RefreshDebugNotice()
    {
        var isTestServer = KX_ProjectSetting.Instance.server == KX_ServerType.TestServer;
        sic.Active = Platform.IsDebugBuild;
        debugNotice.Node.Active = State.IsDebugMode || isTestServer;
        debugNotice.Text = State.debugNotice.Length > 0 ? State.debugNotice : "DEBUG MODE";
        if (isTestServer) debugNotice.Text += "\nTEST SERVER";
    }

    protected override void OnFrame()
    {
        if (!Platform.IsDebugBuild || id.Text.Length == 0) return;
        // Text that is no int gives 0: "42" sets 42, while "4x" or a number beyond the int range
        // sets 0.
        var uid = int.TryParse(id.Text, out var number) ? number : 0;
        Player.UID = uid;
        PlayerID.Text = "ID:" + uid;
    }
}

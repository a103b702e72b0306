/*
 * Build assembles the parts and attaches the component; SetHeight then has to follow, since it
 * alone sizes the panel and places the parts that depend on the height. The title sprite starts
 * out empty for the dialog to fill.
 */
namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>The ground of an announcement: a panel before turning rays, with lettering above and a button below.</summary>
public sealed class AnnouncementFrame : Component
{
    public const float Width = 920;

    const float PanelShadow = 30;

    SpriteRenderer panel = null!;
    Node rays = null!;
    Node crown = null!;
    Node button = null!;

    public SpriteRenderer Title { get; private set; } = null!;

    public static AnnouncementFrame Build(Node button, Action dismiss)
    {
        var frame = new AnnouncementFrame { button = button };
        return Kit.Named("Frame",
            Kit.Veil(),
            frame.rays = Kit.Sprite("rays", (900, 900)).Tinted(Palette.Gold.WithAlpha(0.4f)).Glowing().Spinning(12).Node,
            frame.panel = Kit.Sprite("panel"),
            frame.crown = Kit.Group(Kit.Sprite("title_ribbon").At(0, -8), frame.Title = Kit.Sprite("").Called("Title")),
            Kit.Named("TapArea").With(new Button { Size = Kit.FullScreen, Click = dismiss }),
            button).Attach(frame);
    }

    public void SetHeight(float height)
    {
        panel.Size = new Extent(Width, height).Grown(PanelShadow);
        crown.Y = height / 2;
        rays.Y = height / 2 - 64;
        // Measured from the panel's centre: at height 560 the bottom edge is at -280, and the
        // button sits 88 above it, at -192.
        button.Y = 88 - height / 2;
    }
}

/*
 * Builds the title strip with its backdrop, and the two hidden patterns that are copied for each
 * open offering. The icons hang under TitleAnchor and move with it, while the drag areas lie
 * beside it. Build also links the strip to the screen and the banners, which are told of a choice.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

public sealed partial class QZ_GachaTitleClass
{
    static readonly Extent TitleSize = (280, 168);

    public QZ_GachaMainExClass GachMainLayer = null!;
    public QZ_GachaBannerClass BannerLayer = null!;
    public Node TitleAnchor = null!;
    public QZ_GachaTitleButton ResourceDragButton = null!;
    public QZ_GachaTitleButton ResourceGachaIcon = null!;

    public static QZ_GachaTitleClass Build(QZ_GachaMainExClass screen, QZ_GachaBannerClass banners)
    {
        var strip = new QZ_GachaTitleClass { GachMainLayer = screen, BannerLayer = banners };
        return Kit.Named("Titles",
            Kit.Quad((Kit.FullScreen.Width, 216), Palette.Well.WithAlpha(0.72f)),
            Kit.Quad((Kit.FullScreen.Width, 3), Palette.Gold.WithAlpha(0.6f)).At(0, 108),
            Kit.Group(
                Kit.Sprite("glow", (640, 320)).Tinted(Palette.Gold.WithAlpha(0.7f)).Glowing(),
                strip.TitleAnchor = Kit.Named("TitleAnchor", strip.ResourceGachaIcon = BuildIcon()).Animated(),
                strip.ResourceDragButton = BuildDragButton()).Called("Strip").At(-56, 0)).Attach(strip);
    }

    static QZ_GachaTitleButton BuildIcon()
    {
        var icon = new QZ_GachaTitleButton { TextTime = Kit.Body("", 240).Sized(30).Outlined().RightAt(124, 54) };
        // The nested names matter: LoadTitleButton looks for Icon/Icon and Icon/Name, and
        // TitleDragScale resizes the outer Icon.
        return Kit.Named("Title", Kit.Named("Icon",
            Kit.Picture(TitleSize, PictureFit.Stretch).Called("Icon"),
            Kit.Heading("", 256).Outlined().Called("Name").At(0, -52),
            icon.TextTime.Hidden())).Hidden().Attach(icon);
    }

    static QZ_GachaTitleButton BuildDragButton()
    {
        var button = new QZ_GachaTitleButton();
        // As wide as the pitch of 270, not the picture's 280, so areas side by side do not
        // overlap.
        var area = new Draggable
        {
            Size = new Vector2(Pitch, TitleSize.Height),
            Press = button.DraggableButtonDown,
            Release = button.DraggableButtonRelease,
        };
        return Kit.Named("DragButton").With(area).Hidden().Attach(button);
    }
}

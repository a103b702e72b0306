namespace Lanternfall.Game.Screens.Ui.Widgets;

public sealed partial class QZ_AvatarBaseClass
{
    const float FeetY = -440;

    /// <summary>
    /// The widget, whose figure stands about 440 below its origin and is about 770 tall. Its tap area is "AvatarButton".
    /// </summary>
    /// <param name="bubbleAt">Where the tail of the speech bubble points; null for a figure without bubble and tap area.</param>
    /// <param name="bubbleOnLeft">Opens the bubble to the left of that point, instead of to the right.</param>
    public static QZ_AvatarBaseClass Build(Vector2? bubbleAt = null, bool bubbleOnLeft = false)
    {
        var avatar = new QZ_AvatarBaseClass { Image = Kit.Named("Image") };
        avatar.Anchor = Kit.Named("Anchor", avatar.Image).At(0, FeetY).Scaled(1.25f);
        avatar.BottomPoint = Kit.Named("BottomPoint", avatar.Anchor).With(new ClipAnimator { Clips = [Hop()] });
        avatar.AnchorFade = Kit.Named("AnchorFade", avatar.BottomPoint).Attach<UIFadeInOut>();
        Kit.Named("Avatar", avatar.AnchorFade).Attach(avatar);
        if (bubbleAt is not { } point) return avatar;

        var tapArea = new Button { Size = new Vector2(400, 720), Click = avatar.ShowDrama, IsSilent = true };
        return avatar.Holding(
            avatar.Button = Kit.Named("AvatarButton").With(tapArea).At(0, FeetY + 360).Hidden(),
            avatar.Drama = avatar.Bubble(bubbleOnLeft ? -1 : 1).At(point.X, point.Y));
    }

    static Clip Hop() => new("Hop", 0.4f, new Track("root.y", (0, 0), (0.14f, 32), (0.28f, 0), (0.34f, 6), (0.4f, 0)));

    Node Bubble(int side) => Kit.Named("Drama",
        Kit.Sprite("bubble", (464, 184)).Holding(DramaText = Kit.Paragraph("", (416, 144)).Sized(32).Tinted(Palette.Ink).At(0, 4))
            .At(side * 184, 116),
        (side < 0 ? Kit.Sprite("bubble_tail").Mirrored() : Kit.Sprite("bubble_tail")).At(side * 18, 18)).Animated().Hidden();
}

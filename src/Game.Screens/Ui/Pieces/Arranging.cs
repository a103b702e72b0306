namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>
/// Places and dresses a piece of the kit. Each step gives the piece back, so a template can keep it in a field.
/// </summary>
public static class Arranging
{
    extension<T>(T piece)
        where T : ISceneObject
    {
        public T At(float x, float y) => piece.Changed(node => node.LocalPosition = new Vector3(x, y, node.Z));

        public T AtDepth(float z) => piece.Changed(node => node.Z = z);

        public T Scaled(float scale) => piece.Changed(node => node.LocalScale = new Vector3(scale, scale, 1));

        public T Mirrored() => piece.Changed(node => node.LocalScale *= new Vector3(-1, 1, 1));

        public T Turned(float degrees) => piece.Changed(node => node.Angle = degrees);

        public T Called(string name) => piece.Changed(node => node.Name = name);

        public T Hidden() => piece.Changed(node => node.Active = false);

        /// <summary>Appends children; null entries are passed over.</summary>
        public T Holding(params ReadOnlySpan<ISceneObject?> children)
        {
            foreach (var child in children) piece.Node.Add(child?.Node);
            return piece;
        }

        /// <summary>Gives it the <see cref="UIFadeInOut"/> that slides and pops it.</summary>
        public T Animated() => piece.Changed(node => node.GetOrAttach<UIFadeInOut>());

        /// <summary>Makes it swallow the taps on an area.</summary>
        public T Blocking(Extent size) => piece.Changed(node => node.Attach(new ClickBox { Size = size }));

        public T Spinning(float degreesPerSecond) => piece.Changed(node => node.Attach(new Spin { Speed = degreesPerSecond }));

        /// <summary>Makes it swell and sink a little, to draw the eye.</summary>
        public T Pulsing(float amount = 0.08f) => piece.Changed(node => node.Attach(new Pulse { Amount = amount }));

        /// <summary>Makes it fade in, with all that it holds, each time it is shown.</summary>
        public T FadingIn(float after = 0) => piece.Changed(node => node.Attach(new FadeInWhenShown { Delay = after }));

        T Changed(Action<Node> change)
        {
            change(piece.Node);
            return piece;
        }
    }

    public static T Tinted<T>(this T renderer, Color color)
        where T : Renderer => renderer.Changed(_ => renderer.Color = color);

    /// <summary>Makes it add light instead of covering.</summary>
    public static T Glowing<T>(this T renderer)
        where T : Renderer => renderer.Changed(_ => renderer.Blend = Blend.Additive);

    public static SpriteRenderer Anchored(this SpriteRenderer sprite, Anchor anchor) =>
        sprite.Changed(_ => sprite.Anchor = anchor);

    public static QuadRenderer Anchored(this QuadRenderer quad, Anchor anchor) => quad.Changed(_ => quad.Anchor = anchor);

    extension(Label label)
    {
        public Label Anchored(Anchor anchor) => label.Changed(_ => label.Anchor = anchor);

        /// <summary>Begins the text at the point, instead of centring it there.</summary>
        public Label LeftAt(float x, float y) => label.Anchored(Anchor.Left).At(x, y);

        /// <summary>Ends the text at the point, as figures in a column do.</summary>
        public Label RightAt(float x, float y) => label.Anchored(Anchor.Right).At(x, y);

        public Label Sized(float size) => label.Changed(_ => label.Size = size);

        /// <summary>For text over art.</summary>
        public Label Outlined() => label.Changed(_ => (label.Outline, label.OutlineColor) = (2 + label.Size / 20, Palette.Night));

        /// <summary>For what players wrote, in which nothing is a colour tag.</summary>
        public Label Verbatim() => label.Changed(_ => label.ReadsTags = false);
    }
}

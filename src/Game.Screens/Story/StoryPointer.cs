namespace Lanternfall.Game.Screens.Story;

/// <summary>A button of the story that lies over a real one on the screen below, with a ring and an arrow.</summary>
public sealed class StoryPointer : Component
{
    public const int FromLeft = 0;
    public const int FromAbove = 1;
    public const int FromRight = 2;

    /// <summary>From the ring's line to the middle of the arrow.</summary>
    const float ArrowGap = 36;

    /// <summary>Small enough to stand between close neighbours, such as the skills on the wheel.</summary>
    const float ArrowScale = 0.8f;

    /// <summary>Small enough that the arrow between two close skills keeps off the next one at the top of its swing.</summary>
    const float ArrowBob = 8;

    /// <summary>
    /// Between the pointed button's edge and its ring, so that the ring hides nothing of the button; narrower than the gaps of
    /// a grid, so that it hides nothing of the next button either.
    /// </summary>
    const float RingMargin = 4;

    /// <summary>From the edge of the ring's sprite to the inside of its line, at a scale of 1.</summary>
    const float RingLine = 23;

    /// <summary>Above this there is no room for the middle arrow, which then points from below.</summary>
    const float HighestArrow = 480;

    Node AreaButtonBG = null!;
    Node[] ArrowObject = [];

    public static StoryPointer Build(Action click)
    {
        var pointer = new StoryPointer
        {
            AreaButtonBG = Kit.Group(Kit.Sprite("story_ring").Pulsing(0.03f)),
            ArrowObject = [Arrow().Turned(90), Arrow(), Arrow().Turned(-90)],
        };
        return Kit.Named("AreaButton", pointer.AreaButtonBG).Holding(pointer.ArrowObject)
            .With(new Button { Click = click }).Hidden().Attach(pointer);
    }

    /// <summary>Shows the pointer on a button where that is now.</summary>
    public void Cover(Button real, int arrow)
    {
        var own = Node.Require<Button>();
        (Node.Active, own.Center, own.Size) = (true, real.Center, real.Size);
        Node.Position = real.Node.Position with { Z = Node.Position.Z };
        var scale = Math.Min(real.Size.X, real.Size.Y) switch
        {
            <= 150 => 1,
            <= 300 => 1.5f,
            _ => 2,
        };

        // A larger button gets a bolder ring, which runs round the button and its texts rather than across them.
        var ring = Outline(real);
        AreaButtonBG.At(ring.Center.X, ring.Center.Y).Scaled(scale);
        AreaButtonBG.Children[0].Require<SpriteRenderer>().Size = (ring.Size + new Vector2(2 * RingMargin)) / scale + new Vector2(2 * RingLine);

        var around = ring.Grow(RingMargin + ArrowGap);
        var hasRoomAbove = Node.Y + around.Max.Y <= HighestArrow;
        ArrowObject[FromLeft].At(around.Min.X, real.Center.Y);
        ArrowObject[FromAbove].At(real.Center.X, hasRoomAbove ? around.Max.Y : around.Min.Y).Turned(hasRoomAbove ? 0 : 180);
        ArrowObject[FromRight].At(around.Max.X, real.Center.Y);
        for (var i = 0; i < ArrowObject.Length; i++) ArrowObject[i].Active = i == arrow;
    }

    /// <summary>
    /// The button's area with the texts on it, outlines and all, and what they are written on, that reach out of it, such
    /// as a name plate under an icon.
    /// </summary>
    static Rect Outline(Button real)
    {
        var (min, max) = (real.Area.Min, real.Area.Max);
        void Add(Node node, Rect bounds)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.Max, new(bounds.X, bounds.Max.Y), new(bounds.Max.X, bounds.Y)])
            {
                var point = Vector2.Transform(corner, node.LocalToWorld) - real.Node.Position.AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        foreach (var label in real.Node.GetAllBelow<Label>())
        {
            if (!label.Node.IsShown || label.PlainText.Trim() == "") continue;
            Add(label.Node, label.Bounds.Grow(label.Outline));
            if (label.Node.Parent?.Get<SpriteRenderer>() is { Enabled: true } ground) Add(ground.Node, ground.Bounds);
        }

        return Rect.Between(min, max);
    }

    static Node Arrow()
    {
        var bob = new Clip("Bob", 0.8f, new Track("root.y", (0, 0), (0.4f, ArrowBob), (0.8f, 0))) { Loops = true };
        var arrow = Kit.Sprite("story_arrow").Scaled(ArrowScale).Node;
        return Kit.Named("Arrow", arrow.With(new ClipAnimator { Clips = [bob], PlaysWhenShown = true }));
    }
}

namespace Lanternfall.Game.Screens.Story;

/// <summary>A button of the story that lies over a real one on the screen below, with a ring and an arrow.</summary>
public sealed class StoryPointer : Component
{
    public const int FromLeft = 0;
    public const int FromAbove = 1;
    public const int FromRight = 2;

    const float ArrowGap = 72;

    /// <summary>Above this there is no room for the middle arrow, which then points from below.</summary>
    const float HighestArrow = 480;

    Node AreaButtonBG = null!;
    Node[] ArrowObject = [];

    public static StoryPointer Build(Action click)
    {
        var pointer = new StoryPointer
        {
            AreaButtonBG = Kit.Group(Kit.Sprite("story_ring").Pulsing()),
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
        AreaButtonBG.At(real.Center.X, real.Center.Y).Scaled(Math.Min(real.Size.X, real.Size.Y) switch
        {
            <= 150 => 1,
            <= 300 => 1.5f,
            _ => 2,
        });

        var around = own.Area.Grow(ArrowGap);
        var hasRoomAbove = Node.Y + around.Max.Y <= HighestArrow;
        ArrowObject[FromLeft].At(around.Min.X, real.Center.Y);
        ArrowObject[FromAbove].At(real.Center.X, hasRoomAbove ? around.Max.Y : around.Min.Y).Turned(hasRoomAbove ? 0 : 180);
        ArrowObject[FromRight].At(around.Max.X, real.Center.Y);
        for (var i = 0; i < ArrowObject.Length; i++) ArrowObject[i].Active = i == arrow;
    }

    static Node Arrow()
    {
        var bob = new Clip("Bob", 0.8f, new Track("root.y", (0, 0), (0.4f, 20), (0.8f, 0))) { Loops = true };
        return Kit.Named("Arrow", Kit.Sprite("story_arrow").Node.With(new ClipAnimator { Clips = [bob], PlaysWhenShown = true }));
    }
}

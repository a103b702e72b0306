/*
 * Binds a front and a back figure to the actor and switches between them. SetFront and SetBack
 * prepare a figure, and ShowFigure then makes one of them current by setting curVisual,
 * curCollider and curSkeletionAnimation. Clips, tint, alpha and speed go to that current figure,
 * so they do nothing until one has been shown. Scale is applied to the actor's own node, offsets
 * to the front figure alone. UpdateOriginalPos records the two places between which Attack and
 * Back move a player actor.
 */
namespace Lanternfall.Game.Battle.Actors;

// The actor's figure: which one shows, its size, its colour and its clips.
public sealed partial class QZ_BattleCharClass
{
    public const string STAND_ANIMATION = "Stand";

    /// <summary>How far a player actor steps up to act.</summary>
    public const float ACTION_Y_OFFSET = 2;

    const string CenterName = "Center";

    public Node? front;
    public Node? back;
    public ClickBox? frontCollider;
    public ClickBox? backCollider;
    public Node? curVisual;
    public Figure? curSkeletionAnimation;
    public ClickBox? curCollider;
    public int originalVisualLayer;
    public float scale = 1;
    public float xScale = 1;
    public float yScale = 1;
    public float heightOffset;
    public float specialXOffset;
    public float specialYOffset;
    public Vector3 originalLocalPos;
    public Vector3 playerActionLocalPos;

    /// <summary>Where numbers and effects appear, in the world.</summary>
    public Vector3 CenterPosition => (centerObject.Exists() ? centerObject : Node).Position;

    public void SetFront(Node _obj)
    {
        front = _obj;
        frontCollider = BindFigure(_obj, nameof(SetFront));
        // A front figure without a centre node keeps the earlier centre; with none at all,
        // CenterPosition falls back to the actor's node.
        centerObject = _obj.Find(CenterName) ?? centerObject;
    }

    /// <summary>
    /// Leaves centerObject alone, so numbers and effects keep to the front figure's centre even
    /// while the back one shows.
    /// </summary>
    public void SetBack(Node _obj)
    {
        back = _obj;
        backCollider = BindFigure(_obj, nameof(SetBack));
    }

    /// <summary>Shows the front figure, or the back one when there is no other.</summary>
    public void ShowFront() => ShowFigure(front ?? back, nameof(ShowFront));

    public void ShowBack() => ShowFigure(back ?? front, nameof(ShowBack));

    /// <summary>
    /// Looks at the front figure alone, so it is false while the back one shows.
    /// </summary>
    public bool IsShowing() => front is { Active: true };

    /// <summary>
    /// The current figure stays set, so clips and colours still reach it while hidden.
    /// </summary>
    public void Hide()
    {
        front?.Active = false;
        back?.Active = false;
    }

    /// <summary>Plays a clip once and then stands; gives the clip's length in seconds, or 0 when it cannot be played.</summary>
    public float PlayAnimation(string animName)
    {
        // The callback sets this last, so a missing figure or a clip that throws leaves it 0.
        var length = 0f;
        Animate(nameof(PlayAnimation), figure =>
        {
            figure.Play(animName, loop: false);
            figure.Queue(STAND_ANIMATION, loop: true);
            length = figure.LengthOf(animName);
        });
        return length;
    }

    public void SetDamageColor(bool isDamage) => curSkeletionAnimation?.Tint = isDamage ? Color.Red : Color.White;

    public void SetAlpha(float alpha) => curSkeletionAnimation?.Alpha = alpha;

    public void SetLayer(int layer)
    {
        front?.SetLayerOfSubtree(layer);
        back?.SetLayerOfSubtree(layer);
    }

    public void RestoreLayer() => SetLayer(originalVisualLayer);

    /// <summary>
    /// A change to xScale or yScale has no effect until this runs. Depth follows scale alone: scale
    /// 2 with xScale 0.5 and yScale 1 gives (1, 2, 2).
    /// </summary>
    public void UpdateScale() => Node.LocalScale = new Vector3(scale * xScale, scale * yScale, scale);

    public void SetScale(float _scale)
    {
        scale = _scale;
        UpdateScale();
    }

    public void SetHeightOffset(float _heightOffset)
    {
        heightOffset = _heightOffset;
        UpdateHeight();
    }

    public void UpdateHeight() => OffsetPlayerFigure(0, heightOffset);

    public void SetSpecialOffset(float xOffset, float yOffset)
    {
        (specialXOffset, specialYOffset) = (xOffset, yOffset);
        OffsetPlayerFigure(xOffset, yOffset);
    }

    /// <summary>Takes the actor's present place as its home.</summary>
    public void UpdateOriginalPos()
    {
        // Call this while the actor stands at home; in the middle of a step, the stepped-up place
        // would become the one that Back returns to.
        originalLocalPos = Node.LocalPosition;
        playerActionLocalPos = originalLocalPos + Vector3.UnitY * ACTION_Y_OFFSET;
    }

    /// <summary>A figure that lacks a clip must not stop the battle, so the failure is only logged.</summary>
    static void Animate(Figure? figure, string operation, Action<Figure> animate)
    {
        // Only ArgumentException is swallowed; any other exception reaches the caller. A null
        // figure is passed over without a log entry.
        try
        {
            if (figure != null) animate(figure);
        }
        catch (ArgumentException exception)
        {
            KX_Log.Error($"Error: {operation} : Exception:{exception}");
        }
    }

    static void Stand(Figure figure) => figure.Play(STAND_ANIMATION, loop: true);

    void Animate(string operation, Action<Figure> animate) => Animate(curSkeletionAnimation, operation, animate);

    /// <summary>
    /// The last call wins: Action sets the clip's speed, BackComplete returns it to 1, and
    /// FinalizeAttribute sets 0 to freeze an actor that cannot act.
    /// </summary>
    void SetAnimationSpeed(float speed) => curSkeletionAnimation?.Speed = speed;

    ClickBox? BindFigure(Node figure, string operation)
    {
        // One field serves both figures, so the one bound last decides the layer that RestoreLayer
        // gives to both.
        originalVisualLayer = figure.Layer;
        figure.GetOrAttach<QZ_BattleCharBillboard>();
        // Uses the node's own Figure, since curSkeletionAnimation is not set until the figure is
        // shown.
        Animate(figure.Get<Figure>(), operation, Stand);
        return figure.Get<ClickBox>();
    }

    void ShowFigure(Node? figure, string operation)
    {
        // With neither figure bound, the current one and its collider stay as they were.
        if (figure == null) return;

        front?.Active = figure == front;
        back?.Active = figure == back;
        curVisual = figure;
        curCollider = figure == front ? frontCollider : backCollider;
        curSkeletionAnimation = figure.Get<Figure>();
        curSkeletionAnimation?.Fill = 0;
        // The node still shows without a Figure, but clips, tint and speed then have no effect.
        if (curSkeletionAnimation == null) KX_Log.Error($"ERROR: {operation}: curSkeletionAnimation.state is null");
    }

    /// <summary>
    /// Height and special offsets write the same position and do not add up: after
    /// SetSpecialOffset(1, 2), UpdateHeight with a height of 3 puts the figure at (0, 3, 0).
    /// </summary>
    void OffsetPlayerFigure(float x, float y)
    {
        if (IsPlayer) front?.LocalPosition = new Vector3(x, y, 0);
    }
}

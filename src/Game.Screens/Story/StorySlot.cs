namespace Lanternfall.Game.Screens.Story;

/// <summary>One of the five places in which a story shows a figure or a picture, and all that moves it.</summary>
public sealed class StorySlot : Component
{
    const float NPC_JUMP_HIGH = 80;
    const float Pitch = 300;
    const float JumpRate = 6;
    const float JumpEnd = 2;
    const float SpeakerZ = -5;
    const float FadeSeconds = 0.25f;
    const float HurriedFadeSeconds = 0.001f;
    const string IdleClip = "Stand";
    static readonly Vector2 ShakeReach = new(5, 3);

    readonly Slide npcMoveX = new();
    readonly Slide npcMoveY = new();

    Node? shown;

    /// <summary>The clip that waits for a figure to play it.</summary>
    string npcAni = "";

    Vector3 npcOffset;
    Vector3 npcScale = Vector3.One;
    Vector3 npcShakePos;
    float npcJumpTime = JumpEnd;
    bool npcShake;
    bool npcDirty;

    public int Index { get; init; }

    public StoryAssets Assets { get; init; } = null!;

    public bool IsMoving => npcMoveX.IsRunning || npcMoveY.IsRunning || npcJumpTime < JumpEnd;

    /// <summary>Below the screen's edge by the height of a hop, so that a picture's cut-off bottom never shows.</summary>
    Vector3 anchorPos => new((Index - 2) * Pitch, -Kit.FullScreen.Height / 2 - NPC_JUMP_HIGH, 0);

    /// <summary>Null once it has been unloaded, or taken by another slot.</summary>
    Node? Occupant => shown.Exists() && shown.Parent == Node ? shown : null;

    /// <summary>The figure shown last, also when the slot has been cleared since, unless another slot shows it now.</summary>
    Node? Recorded => Occupant ?? (shown.Exists() && !shown.Active ? shown : null);

    public void SetNpc(Node asset, bool isHurried)
    {
        if (Occupant is { } other && other != asset) Assets.PutAway(other);
        (Node.LocalPosition, Node.LocalScale) = (anchorPos, Vector3.One);
        (shown, npcOffset, npcScale) = (asset, Vector3.Zero, Vector3.One);
        asset.SetParent(Node, keepWorld: false);
        (asset.LocalPosition, asset.LocalScale, asset.Active) = (Vector3.Zero, Vector3.One, true);

        if (asset.Find(StoryAssets.PictureChild) is { } picture && picture.Get<UIEffectColor>() is null)
        {
            picture.Attach<UIEffectColor>().FadeIn(FadeSeconds);
        }

        if (asset.Get<Figure>() is not { } figure) return;
        if (!PlayWaitingClip(figure, out var clip)) QZ_Log.Warning($"#Error not find animation : [{clip}], using Stand instead");
        asset.GetOrAttach<UIEffectColor>().FadeIn(isHurried ? HurriedFadeSeconds : FadeSeconds);
    }

    public void NpcClear()
    {
        (npcOffset, npcScale) = (Vector3.Zero, Vector3.One);
        if (Occupant is { } occupant) Assets.PutAway(occupant);
    }

    /// <param name="waitsForFigure">A new figure is on its way, which the clip is meant for.</param>
    public void NpcAni(string name, bool waitsForFigure)
    {
        npcAni = name;
        if (waitsForFigure || Recorded?.Get<Figure>() is not { } figure) return;
        if (!PlayWaitingClip(figure, out var clip)) QZ_Log.Error("#Error no find animation : " + clip);
    }

    public void Place(Vector3 offset, Vector3 scale) => (npcOffset, npcScale, npcDirty) = (offset, scale, true);

    public void NpcFlip(bool flip) => Occupant?.LocalScale = new Vector3(flip ? -1 : 1, 1, 0);

    public void NpcOffset(Vector3 offset) => (npcOffset, Node.LocalPosition) = (offset, anchorPos + offset);

    public void NpcScale(float scale) => Node.LocalScale = npcScale = new Vector3(scale, scale, 0);

    public void NpcMoveX(Vector3 move) => npcMoveX.Begin(move);

    public void NpcMoveY(Vector3 move) => npcMoveY.Begin(move);

    public void NpcJump() => npcJumpTime = 0;

    /// <summary>The last offset stays when the shaking stops.</summary>
    public void NpcShake(bool shake)
    {
        npcShake = shake;
        StopAllRoutines();
        if (shake) Start(Shaking.Steps(ShakeReach, offset => npcShakePos = offset));
    }

    public void MarkDirty() => npcDirty = true;

    /// <param name="speakerScale">How much larger the slot is for speaking; null when it does not speak.</param>
    public void Advance(float seconds, float? speakerScale)
    {
        if (!npcDirty && !npcShake && !IsMoving) return;
        npcDirty = false;
        npcMoveX.Advance(seconds);
        npcMoveY.Advance(seconds);
        npcJumpTime = Math.Min(JumpEnd, npcJumpTime + seconds * JumpRate);

        var lift = NPC_JUMP_HIGH * UIFadeInOut.Ease(npcJumpTime);
        var npcPos = new Vector3(npcMoveX.Position, npcMoveY.Position + lift, speakerScale is null ? Index * 0.5f : SpeakerZ);
        Node.LocalPosition = anchorPos + npcOffset + npcPos + npcShakePos;
        Node.LocalScale = npcScale * new Vector3(new Vector2(speakerScale ?? 1), 1);
    }

    bool PlayWaitingClip(Figure figure, out string clip)
    {
        (clip, npcAni) = (npcAni, "");
        var isKnown = figure.Has(clip);
        if (isKnown || figure.Has(IdleClip)) figure.Play(isKnown ? clip : IdleClip, loop: true);
        return isKnown;
    }

    /// <summary>An eased move along one axis, whose end stays in force.</summary>
    sealed class Slide
    {
        float from;
        float to;
        float speed;
        float progress;

        public float Position { get; private set; }

        public bool IsRunning => speed > 0 && progress < 1;

        public void Begin(Vector3 move) => (from, to, speed, progress) = (move.X, move.Y, move.Z, 0);

        public void Advance(float seconds)
        {
            if (!IsRunning) return;
            progress = Math.Min(1, progress + speed * seconds);
            Position = float.Lerp(from, to, UIFadeInOut.Ease(progress));
        }
    }
}

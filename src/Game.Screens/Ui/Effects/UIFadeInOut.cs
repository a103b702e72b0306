namespace Lanternfall.Game.Screens.Ui.Effects;

/// <summary>
/// Slides and scales its node; callers poll for the end. The first effect to end switches the whole component off, so a
/// move and a scale that run together need a node each. With <c>delay</c> an effect begins one frame late.
/// </summary>
public sealed class UIFadeInOut : Component
{
    /// <summary>A move lasts 1000 / speed seconds, whatever its distance.</summary>
    public const float DefSpeed = 2500;

    const float SmallestScale = 0.01f;

    bool IsMove;
    bool IsScale;
    bool IsScaleHide;
    bool IsScaleHideEx;
    bool Delay;
    bool vertical;
    float moveStart;
    float moveEnd;
    float Speed;
    float PosFormula;
    float Scale;
    float ScaleStart;
    float ScaleMax;
    float ScaleTime;

    /// <summary>Fast at first and gentle at 1, where it reaches 1; beyond that it sinks again.</summary>
    public static float Ease(float progress) => 2 * progress - progress * progress;

    public bool IsMoveEnd() => !IsMove;

    public bool IsMoveState() => IsMove;

    public bool IsScaleEnd() => !IsScale;

    public bool IsScaleState() => IsScale;

    public bool IsScaleHideEnd() => !IsScaleHide;

    public void Pause(bool pause) => Enabled = !pause;

    public void MoveEffect() => MoveEffect(1100, 0, DefSpeed, delay: false);

    public void MoveEffect(float PosEnd, bool delay) => MoveEffect(Node.X, PosEnd, DefSpeed, delay);

    public void MoveEffect(float PosStart, float PosEnd, bool delay) => MoveEffect(PosStart, PosEnd, DefSpeed, delay);

    public void MoveEffect(float PosStart, float PosEnd, float speed, bool delay) =>
        BeginMove(false, PosStart, PosEnd, speed, delay);

    public void MoveEffectV(float PosEnd, float speed, bool delay) => MoveEffectV(Node.Y, PosEnd, speed, delay);

    public void MoveEffectV(float PosStart, float PosEnd, float speed, bool delay) =>
        BeginMove(true, PosStart, PosEnd, speed, delay);

    public void ScaleEffect(float scaleStart, bool delay) => ScaleEffect(scaleStart, 1.1f, 3.5f, delay);

    /// <summary>Grows to <paramref name="scaleMax"/> and sinks back to 1.</summary>
    public void ScaleEffect(float scaleStart, float scaleMax, float scaleSpeed, bool delay)
    {
        Enabled = true;
        (Delay, IsScale, IsScaleHide) = (delay, true, false);
        (ScaleTime, Scale, ScaleMax, ScaleStart) = (0, scaleSpeed, scaleMax, scaleStart);
        SetScale(scaleStart);
    }

    public void ScaleHideEffect(bool delay) => ScaleHideEffect(5, delay);

    /// <summary>Shrinks the node and deactivates it.</summary>
    public void ScaleHideEffect(float scaleSpeed, bool delay)
    {
        Enabled = true;
        (Delay, IsScale, IsScaleHide) = (delay, false, true);
        (ScaleTime, Scale) = (0, scaleSpeed);
    }

    /// <summary>
    /// Swells, vanishes and deactivates the node. Unlike the other effects it does not switch the component on.
    /// </summary>
    public void ScaleHideEffectEx(bool delay)
    {
        (Delay, IsScale, IsScaleHideEx) = (delay, false, true);
        (ScaleTime, Scale, ScaleMax) = (0.7f, 3, 1.3f);
    }

    protected override void OnFrame()
    {
        if (Delay)
        {
            Delay = false;
            return;
        }

        if (IsMove) StepMove();
        if (IsScale) StepScaleIn();
        else if (IsScaleHide) StepShrink();
        else if (IsScaleHideEx) StepVanish();
    }

    void BeginMove(bool alongY, float start, float end, float speed, bool delay)
    {
        Enabled = true;
        (Delay, IsMove, vertical) = (delay, true, alongY);
        (moveStart, moveEnd, PosFormula, Speed) = (start, end, 0, Math.Abs(speed / 1000));
        SetCoordinate(start);
    }

    void StepMove()
    {
        PosFormula += Speed * Time.Delta;
        IsMove = PosFormula < 1;
        SetCoordinate(IsMove ? moveStart + (moveEnd - moveStart) * Ease(PosFormula) : moveEnd);
        if (!IsMove) Enabled = false;
    }

    void StepScaleIn()
    {
        ScaleTime += Scale * Time.Delta;
        var scale = ScaleStart + (ScaleMax - ScaleStart) * Ease(ScaleTime);
        if (ScaleTime > 1 && scale < 1) (IsScale, Enabled, scale) = (false, false, 1);
        SetScale(scale);
    }

    void StepShrink()
    {
        var scale = Node.LocalScale.X - Scale * Time.Delta;
        if (scale < SmallestScale) (IsScaleHide, Enabled, Node.Active, scale) = (false, false, false, SmallestScale);
        SetScale(scale);
    }

    void StepVanish()
    {
        ScaleTime += Scale * Time.Delta;
        if (ScaleTime >= 2) (IsScaleHideEx, ScaleTime, Node.Active) = (false, 2, false);
        var scale = ScaleMax * Ease(ScaleTime);
        if (ScaleTime > 1 || scale > 1) SetScale(scale);
    }

    void SetCoordinate(float value)
    {
        if (vertical) Node.Y = value;
        else Node.X = value;
    }

    void SetScale(float scale) => Node.LocalScale = new Vector3(scale, scale, Node.LocalScale.Z);
}

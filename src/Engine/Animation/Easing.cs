namespace Lanternfall.Engine.Animation;

/// <summary>How a change is spread over its time.</summary>
public enum Easing
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

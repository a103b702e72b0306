namespace Lanternfall.Engine.Animation;

/// <summary>The curves of the easings.</summary>
public static class EasingExtensions
{
    /// <summary>Makes <see cref="Easing.OutBack"/> overshoot by a tenth.</summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far the change has come after this fraction of its time.</summary>
    public static float At(this Easing easing, float time) => easing switch
    {
        Easing.InSine => 1 - float.CosPi(time / 2),
        Easing.OutSine => float.SinPi(time / 2),
        Easing.InOutSine => (1 - float.CosPi(time)) / 2,
        Easing.InQuad => time * time,
        Easing.OutQuad => time * (2 - time),
        Easing.OutBack => 1 + (time - 1) * (time - 1) * ((Overshoot + 1) * (time - 1) + Overshoot),
        _ => time,
    };
}

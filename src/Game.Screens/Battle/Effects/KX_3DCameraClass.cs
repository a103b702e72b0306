/*
 * Adds a random offset to the camera's resting position on each frame of a shake. Shake only sets
 * the strength and the timer, and OnFrame does the moving; another call during a shake starts it
 * afresh.
 */
namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>Shakes its camera for a second, ending at half the strength.</summary>
public sealed class KX_3DCameraClass : Component
{
    public const float MAX_SHAKE_TIME = 1;
    const float DecayRate = 0.5f;

    public bool isShaking;
    public float shakeAmount;
    float shakeDecay;
    float shakeTime;
    Vector3 originalLocalPos;

    public void Shake(float amount) => (shakeAmount, shakeDecay, shakeTime, isShaking) = (amount, amount * DecayRate, 0, true);

    /// <summary>
    /// The resting place is read once, so a shake overrides any later move of the node.
    /// </summary>
    protected override void OnStarted() => originalLocalPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (!isShaking) return;
        shakeTime += Time.Delta;
        // The frame that passes the limit still runs on, with a zero offset, which puts the camera
        // back exactly.
        isShaking = shakeTime <= MAX_SHAKE_TIME;
        Node.LocalPosition = originalLocalPos + (isShaking ? Chance.Looks.InsideUnitSphere() * shakeAmount : Vector3.Zero);
        // An amount of 2 loses 1 per second, and so ends near 1.
        shakeAmount -= shakeDecay * Time.Delta;
    }
}

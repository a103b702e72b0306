namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>Starts and stops the particles and clips of one effect.</summary>
public class QZ_BattleEffect : Pooled
{
    /// <summary>The length of a single run in seconds; 0 takes it from the particles and clips.</summary>
    public float lifeTime;

    float OwnLength => Node.GetAllBelow<ParticleEmitter>().Select(emitter => emitter.Delay + emitter.Duration + emitter.Lifetime)
        .Concat(Node.GetAllBelow<ClipPlayer>().Select(player => player.Clips is [var first, ..] ? first.Length : 0))
        .Append(0).Max();

    /// <summary>Plays from the beginning, and stays until it is stopped.</summary>
    public void Play()
    {
        Node.Active = true;
        foreach (var emitter in Node.GetAllBelow<ParticleEmitter>()) emitter.Play();
        foreach (var player in Node.GetAllBelow<ClipPlayer>())
        {
            if (player.Clips is [var first, ..]) player.Play(first.Name);
        }
    }

    /// <summary>Plays once.</summary>
    public void StartEffect()
    {
        Play();
        Restart(WaitLength(lifeTime != 0 ? lifeTime : OwnLength));
    }

    public void Stop() => Node.Active = false;

    Routine WaitLength(float length)
    {
        yield return Wait.Seconds(length);

        // A shot that lives exactly as long as it flies must land before another takes its place.
        yield return Wait.Frame;
        Stop();
    }
}

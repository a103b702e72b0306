namespace Lanternfall.Engine.Animation;

/// <summary>A run's tweens, advanced in the order in which they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        Stop(older => older.Target == tween.Target && older.Property == tween.Property);
        tweens.Add(tween);
    }

    public void Stop(Func<Tween, bool> which)
    {
        foreach (var tween in tweens.Where(which)) tween.Stop();
    }

    public void Advance(float delta)
    {
        // Tweens that a completion starts get their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(delta);
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                EngineLog.Unhandled("a tween", exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone);
    }
}

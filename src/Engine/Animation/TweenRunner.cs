namespace Lanternfall.Engine.Animation;

/// <summary>A run's tweens, advanced in the order in which they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        foreach (var older in tweens)
        {
            if (older.Target == tween.Target && older.Property == tween.Property) older.Stop();
        }

        tweens.Add(tween);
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

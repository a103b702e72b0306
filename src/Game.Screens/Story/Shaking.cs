namespace Lanternfall.Game.Screens.Story;

/// <summary>The tremble of a figure or of the whole scene.</summary>
static class Shaking
{
    const float StepSeconds = 0.075f;

    /// <summary>Goes left and right by turns, and up or down by chance, until it is stopped.</summary>
    public static Routine Steps(Vector2 reach, Action<Vector3> moveTo)
    {
        for (var side = -1; ; side = -side)
        {
            moveTo(new Vector3(side * reach.X, Chance.Looks.Range(0, 2) == 0 ? -reach.Y : reach.Y, 0));
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

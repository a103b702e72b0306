namespace Lanternfall.Game.Screens.Story;

/// <summary>The ground of a story's text, which unfolds and folds up.</summary>
public sealed class StoryBox : Component
{
    const float Rate = 4;

    /// <summary>1 while it opens, -1 while it closes, 0 at rest.</summary>
    int direction;

    float progress;

    public bool IsMoving => direction != 0;

    public void Popup(bool opens)
    {
        (direction, progress) = opens ? (1, 0) : (-1, 1);
        Show();
    }

    /// <summary>True in the step in which it comes to rest.</summary>
    public bool Advance(float seconds)
    {
        if (!IsMoving) return false;
        progress += direction * Rate * seconds;
        if (progress is < 0 or > 1) (direction, progress) = (0, Math.Clamp(progress, 0, 1));
        Show();
        return !IsMoving;
    }

    protected override void OnCreated() => Show();

    void Show() => Node.LocalScale = new Vector3(1, UIFadeInOut.Ease(progress), 1);
}

namespace Lanternfall.Game.Screens.Story;

// A tutorial's way of having a real button of the screen below pressed.
public sealed partial class QZ_DramaClass
{
    /// <summary>How long a pointer's button may take to appear, as its screen opens, before the menu offers a way out.</summary>
    const float PointerPatience = 1;

    StoryPointer AreaButton = null!;
    RunningRoutine? pointing;
    Button? realButton;
    float secondsWithoutTarget;

    /// <summary>A pointer waits to be pressed, by the player or by the story.</summary>
    public bool isAreaButtonEnable { get; private set; }

    bool IsPointerLost => secondsWithoutTarget > PointerPatience;

    public void AreaButtonClick()
    {
        if (!CanStep || !isAreaButtonEnable) return;
        QZ_Log.Log("#drama area button : " + realButton?.ClickName);
        PressRealButton();
        if (!IsDestroyed) NextDrama();
    }

    void SetAreaButton(string button, int index) => Point(Follow(button, index));

    void AreaButtonClickNow(string button) => Point(PressWhenFound(button));

    void Point(Routine steps)
    {
        ReleasePointer();
        isAreaButtonEnable = true;
        pointing = Start(steps);
    }

    Routine Follow(string name, int arrow)
    {
        while (true)
        {
            if (LookFor(name) is { } real && IsInSight(real)) AreaButton.Cover(real, arrow);
            else AreaButton.Hidden();
            yield return Wait.Frame;
        }
    }

    Routine PressWhenFound(string name)
    {
        // The handler may take the story away, so the rest of the section has its turn first.
        do yield return Wait.Frame;
        while (LookFor(name) is null);
        PressRealButton();
    }

    /// <summary>The log lies over the screen below like a dialog; only a button of its own can be pointed at then.</summary>
    bool IsInSight(Button real) => !LogLayout.Node.IsShown || real.Node.IsWithin(LogLayout.Node);

    Button? LookFor(string name)
    {
        if (realButton is not { Node.IsShown: true }) realButton = Stage.Find(name)?.Get<Button>();
        secondsWithoutTarget = realButton is null ? secondsWithoutTarget + Time.RealDelta : 0;
        RefreshMenu();
        return realButton;
    }

    void PressRealButton()
    {
        var pressed = realButton;
        ReleasePointer();
        pressed?.SendClick();
    }

    void ReleasePointer()
    {
        pointing?.Stop();
        (isAreaButtonEnable, realButton, secondsWithoutTarget, AreaButton.Node.Active) = (false, null, 0, false);
        RefreshMenu();
    }
}

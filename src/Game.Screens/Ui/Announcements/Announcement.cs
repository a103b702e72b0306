namespace Lanternfall.Game.Screens.Ui.Announcements;

/// <summary>A dialog of good news over any screen. A tap anywhere, its button or the back key dismisses it.</summary>
public abstract class Announcement<T> : Screen<T>
    where T : Announcement<T>
{
    protected AnnouncementFrame Frame = null!;

    /// <summary>True while the dialog exists and is shown; callers wait for it to turn false.</summary>
    public static bool isEnable() => instance is { Node.Active: true };

    public sealed override void OnBackButtonClick()
    {
        if (Fade.IsScaleEnd()) Dismiss();
    }

    protected virtual void Dismiss() => DestroyUI();

    /// <summary>Activates the dialog with a pop that is quicker than that of other dialogs.</summary>
    protected void Pop()
    {
        Node.Active = true;
        Fade.ScaleEffect(0.5f, 1.15f, 6, delay: true);
    }

    /// <summary>Puts the dialog away for its next use.</summary>
    protected void Close()
    {
        Node.Active = false;
        RemoveBackAction();
    }

    /// <summary>The template's root. Line 0 of the dialog's texts is the caption of the button.</summary>
    protected Node Framed(string buttonName, float height, params ReadOnlySpan<ISceneObject?> children)
    {
        Frame = AnnouncementFrame.Build(Kit.Button(buttonName, Texts[0], OnBackButtonClick, Tone.Main), OnBackButtonClick);
        Frame.SetHeight(height);
        return Kit.Group(Frame).Holding(children).Animated().AtDepth(Depth.Announcement);
    }
}

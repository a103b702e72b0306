/*
 * Slides a back button in from the left and passes its clicks to the caller's action. A caller
 * takes a bar from CreateUI, calls Show with its own node and action, and ends it with Hide. There
 * is no shared instance, so the caller must keep its bar to be able to hide it.
 */
namespace Lanternfall.Game.Screens.Ui.Navigation;

/// <summary>The back button that a feature screen slides in at the top left corner.</summary>
[Template(Layout.BackButtonBarLayer)]
public sealed class QZ_BackButtonBarClass : Component, ITemplated
{
    const float HiddenX = -150;
    const float ShownX = 120;
    const float DepthBeforeScreen = 20;

    public Action? Callback;

    public UITextMeshClass Texts { get; private set; } = new();

    /// <summary>Makes a new bar with every call.</summary>
    public static QZ_BackButtonBarClass CreateUI()
    {
        var root = QZ_UICreateClass.CreateUI(Layout.BackButtonBarLayer, UiCamera.Left);
        root.Active = true;
        return root.Require<QZ_BackButtonBarClass>();
    }

    public void Show(Node go, Action cb)
    {
        // Read once: a later change of the screen's Z does not move the bar.
        Node.Z = go.Z - DepthBeforeScreen;
        Callback = cb;
        Node.Require<UIFadeInOut>().MoveEffect(HiddenX, ShownX, delay: false);
    }

    public void Hide()
    {
        // The node lives until the end of the frame; with the action cleared, a click that still
        // arrives does nothing.
        Callback = null;
        Node.DestroyAtEndOfFrame();
    }

    public void BackButtonClick() => Callback?.Invoke();

    public Node Build() =>
        Kit.Group(Kit.RoundButton("BackButton", "glyph_back", BackButtonClick, size: 104).At(-32, 0))
            .At(HiddenX, Kit.HeaderY).Animated();
}

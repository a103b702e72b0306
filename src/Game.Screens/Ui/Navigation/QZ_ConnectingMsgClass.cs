namespace Lanternfall.Game.Screens.Ui.Navigation;

/// <summary>
/// The overlay that switches input off while the server is asked, offers to retry, and shows a download's progress.
/// Requests use it through <see cref="Exchange"/>.
/// </summary>
[Template(Layout.MessageConnect)]
public sealed partial class QZ_ConnectingMsgClass : Screen<QZ_ConnectingMsgClass>
{
    const int DesignWidth = 1720;

    public Node FailLayer = null!;
    public Node TryButton = null!;
    public Node CancelButton = null!;
    public Node TryButton2 = null!;
    public Node Connecting = null!;
    public Node BarLayer = null!;
    public Node BarCover = null!;

    /// <summary>Says on the retry panel that the server did not answer; a line of the overlay's text block.</summary>
    public Label FailText = null!;

    /// <summary>
    /// Says in place of <see cref="FailText"/> why what the server sent could not be kept, as on a full disk; the overlay
    /// writes it, no binder.
    /// </summary>
    public Label NotKeptText = null!;

    Action? retryCallback;
    Action? cancelCallback;

    /// <summary>True while the retry panel waits for the player.</summary>
    public static bool IsOfferingRetry => instance is { FailLayer.IsShown: true };

    /// <summary>The failed exchanges that wait for the player, even while a later one has put its spinner over them.</summary>
    internal List<(Action Retry, Action? Cancel, string? NotKept)> Unanswered { get; } = [];

    /// <summary>True while the overlay is up, with the spinner or with the retry panel.</summary>
    public static bool IsConnection() => instance is { Node.Active: true };

    public static void Show()
    {
        CreateUI().Node.Active = true;
        ShowLoading();
        Touch.Enabled = false;
    }

    public static void Hide()
    {
        if (instance is null) return;
        instance.Unanswered.Clear();
        instance.Node.Active = false;
        Touch.Enabled = true;
    }

    public static void hide() => Hide();

    public static void ShowLoading()
    {
        if (instance is null) return;
        instance.FailLayer.Active = false;
        instance.Connecting.Active = true;
    }

    /// <summary>Prepares the retry panel with its one button; it is seen only while the overlay is shown.</summary>
    public static void ReConnecting(Action retry) => CreateUI().Offer(retry, cancel: null, canCancel: false);

    /// <summary>Prepares the retry panel with both buttons; without an action, cancel only closes the overlay.</summary>
    public static void ReConnecting(Action retry, Action? cancel) => CreateUI().Offer(retry, cancel, canCancel: true);

    /// <summary>
    /// Has the retry panel say why what came could not be kept, rather than that the server did not answer; null has it say
    /// the latter.
    /// </summary>
    public static void ShowNotKept(string? why)
    {
        var overlay = CreateUI();
        overlay.FailText.Node.Active = why is null;
        overlay.NotKeptText.Node.Active = why is not null;
        overlay.NotKeptText.Text = why ?? "";
    }

    public static void ShowBar(int value, int max) => instance?.SetBar(value, max);

    public void SetBar(int value, int max)
    {
        BarLayer.Active = max >= 1;
        if (max >= 1) BarCover.LocalScale = new Vector3(1 - (float)value / max, 1, 1);
    }

    public void TryAgainButtonClick()
    {
        ShowLoading();
        Touch.Enabled = false;
        retryCallback?.Invoke();
    }

    public void CancelButtonClick()
    {
        Hide();
        ShowLoading();
        cancelCallback?.Invoke();
    }

    protected override void OnCreated()
    {
        Node.Active = false;
        Connecting.X = (DesignWidth - ScreenCmd.WidthUI()) / 2;
    }

    protected override void OnRemoved() => Touch.Enabled = true;

    void Offer(Action retry, Action? cancel, bool canCancel)
    {
        (retryCallback, cancelCallback) = (retry, cancel);
        Connecting.Active = false;
        TryButton.Active = CancelButton.Active = canCancel;
        TryButton2.Active = !canCancel;
        FailLayer.Active = true;
        FailLayer.Require<UIFadeInOut>().ScaleEffect(0.1f, delay: false);
        Touch.Enabled = true;
    }
}

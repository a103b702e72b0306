/*
 * Shows one toast at a time on a single reused instance. The static Show creates the instance if
 * need be, sets the text, then restarts the clock and the fade. From there OnFrame counts the time
 * and deactivates the node, which stays in the scene for the next message.
 */
namespace Lanternfall.Game.Screens.Ui.Messages;

/// <summary>The toast: a short text that shows for a moment and blocks nothing.</summary>
[Template(Layout.MessageNormal)]
public sealed class QZ_MessageClass : Screen<QZ_MessageClass>
{
    const int WrapWidth = 17;
    const float ShownSeconds = 1.5f;
    const float FadeSeconds = 0.1f;

    static readonly Vector2 Margin = new(144, 72);

    public Label TextMesshMsg = null!;

    UIEffectColor colorEff = null!;
    float WaitTime;

    public static bool IsEnable() => instance is { Node.Active: true };

    public static void Show(string msg)
    {
        CreateUI().SetMessage(msg);
        Live.Show();
    }

    public static void Show(int msgID) => Show(ST.s(msgID));

    public static void ShowSys(int msgID) => Show(ST.sys(msgID));

    public void SetMessage(string msg)
    {
        TextMesshMsg.Text = StringCommand.LimitMultiLine(msg, WrapWidth);
        // The backing is measured from the label, so the text must be set first: bounds of 500 x
        // 40 give a backing of 644 x 112.
        colorEff.Node.Require<SpriteRenderer>().Size = TextMesshMsg.Bounds.Size + Margin;
    }

    public void Show()
    {
        // A message that arrives while another is up replaces it and gets the full time again.
        WaitTime = 0;
        Node.Active = true;
        colorEff.FadeIn(FadeSeconds);
        // Only the backing carries the fade effect; the label copies its alpha, here at once and
        // then in every frame.
        TextMesshMsg.Alpha = colorEff.GetColor().A;
    }

    protected override Node Build() => Kit.Group(
        colorEff = Kit.Sprite("toast").Called("BG").Node.Attach<UIEffectColor>(),
        TextMesshMsg = Kit.Paragraph("", (1200, 600)).Sized(34).At(0, 2)).AtDepth(Depth.Toast);

    protected override void OnCreated() => Node.Active = false;

    protected override void OnFrame()
    {
        WaitTime += Time.Delta;
        if (WaitTime > ShownSeconds) Node.Active = false;
        TextMesshMsg.Alpha = colorEff.GetColor().A;
    }
}

/*
 * Lays out one letter dialog that serves for reading, deleting and writing. The pens, the send
 * button and the delete button start hidden, and the static openers in the class's other part
 * reveal those that their use needs. The pens are tappable areas over the subject and the text,
 * each starting its own keyboard loop.
 */
namespace Lanternfall.Game.Screens.Rewards.Gifts;

public sealed partial class KX_MailDialogClass
{
    /// <summary>What makes the subject and the text tappable, in the compose form.</summary>
    Node pens = null!;

    enum Line { Title, Send, Delete, Close }

    public Node Build() => Kit.Dialog(Texts[Line.Title], (1000, 800), close: CloseButtonClick,
        Kit.Sprite("reward_paper", (888, 560)).At(0, 40),
        TextMeshSubject = Kit.Heading("", width: 720).Sized(40).Tinted(Palette.Ink).Verbatim().LeftAt(-392, 256),
        Kit.Quad((784, 3), Palette.Ink.WithAlpha(0.3f)).At(0, 208),
        TextMeshContent = Kit.Paragraph("", (784, 384)).Sized(34).Tinted(Palette.Ink).Verbatim()
            .Anchored(Anchor.TopLeft).At(-392, 176),
        Kit.Sprite("reward_stamp", (128, 128)).Turned(-12).At(392, -208),
        pens = Kit.Group(
            Pen("SubjectButton", height: 96, SubjectKeyboardClick).At(0, 256),
            Pen("ContentButton", height: 416, ContentKeyboardClick).At(0, -8)).Hidden(),
        Kit.Button("MailCloseButton", Texts[Line.Close], CloseButtonClick).At(0, -312),
        SendButton = Kit.Button("SendButton", Texts[Line.Send], SendButtonClick, Tone.Main).At(304, -312).Hidden(),
        DeleteButton = Kit.Button("DeleteButton", Texts[Line.Delete], DeleteButtonClick, Tone.Danger).At(-304, -312).Hidden());

    /// <summary>
    /// The glyph sits 48 below the area's top edge: for a height of 416 it is at 208 - 48 = 160,
    /// for 96 at 0.
    /// </summary>
    static Node Pen(string name, float height, Action click) => Kit.Tappable(name, (840, height), click,
        Kit.Group(Kit.Sprite("glyph_edit", (44, 44)).Tinted(Palette.Ink).At(388, height / 2 - 48)));
}

/*
 * Builds the message box's tree and fills the fields that Open and BuyButtonEnable switch
 * afterwards. ButtonBuy has the place and handler of ButtonOK, and ButtonCloseOK is the lone
 * button of the other form, so those two methods must keep the alternatives from showing together.
 */
namespace Lanternfall.Game.Screens.Ui.Messages;

public sealed partial class QZ_MessageDialogClass
{
    enum Line { Ok, Cancel, Buy }

    protected override Node Build()
    {
        var root = Kit.Group(
            Kit.Veil(),
            Kit.Panel((880, 480)),
            Kit.Sprite("glow", (280, 280)).Tinted(Palette.Gold.WithAlpha(0.5f)).At(0, 240),
            Kit.Sprite("lantern").At(0, 244),
            TextMeshMsg = Kit.Paragraph("", (760, 232)).Sized(34).At(0, 48),
            ButtonCancel = Kit.Button("MessageCancel", Texts[Line.Cancel], CancelButtonClick).At(-168, -144),
            ButtonOK = Kit.Button("MessageOK", Texts[Line.Ok], OKButtonClick, Tone.Main).At(168, -144),
            ButtonBuy = Kit.Button("MessageBuy", Texts[Line.Buy], OKButtonClick, Tone.Main).At(168, -144),
            ButtonCloseOK = Kit.Button("MessageClose", Texts[Line.Ok], CloseOKButtonClick, Tone.Main).At(0, -144));
        // Sits on the root so that the opening effect scales the whole box; WaitScale holds the
        // message back until it ends.
        DlgFadeInOut = root.Attach<UIFadeInOut>();
        return root.AtDepth(Depth.MessageBox);
    }
}

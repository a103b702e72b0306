/*
 * Lays out the page: the code's label, three numbered steps, and the buttons that run LinkButton
 * and InheritanceButton. Build also assigns BindingCode, which stays empty until Show or a
 * successful request writes to it.
 */
namespace Lanternfall.Game.Screens.Boot.Accounts;

public sealed partial class QZ_InheritanceUIClass
{
    enum Line { Title, YourCode, Secret, Step1, Step2, Step3, Help, NewCode, Registered }

    protected override Node Build() => Kit.Page(Texts[Line.Title], Kit.Panel((1240, 864),
        Kit.Heading(Texts[Line.YourCode], width: 1000).At(0, 360),
        Kit.Well((1080, 128),
            Kit.Sprite("glyph_lock", (64, 64)).Tinted(Palette.Gold).At(-472, 0),
            BindingCode = Kit.Title("", width: 820).Sized(64).Verbatim().Called("BindingCode")).At(0, 256),
        Kit.Note(Texts[Line.Secret], width: 1080).At(0, 160),
        Kit.Column(120, Step(1, Line.Step1), Step(2, Line.Step2), Step(3, Line.Step3)).At(0, -64),
        Kit.Row(432,
            Kit.Button("LinkButton", Texts[Line.Help], LinkButton, width: 400),
            Kit.Button("InheritanceButton", Texts[Line.NewCode], InheritanceButton, width: 400)).At(0, -336)));

    /// <summary>
    /// Makes one card with its number in a round badge and its text to the right. The number is
    /// passed apart from the line, so the two must be kept in step by hand.
    /// </summary>
    SpriteRenderer Step(int number, Line line) => Kit.Card((1080, 104),
        Kit.Sprite("round_main", (72, 72)).Holding(Kit.Heading($"{number}", width: 48).Tinted(Palette.Ink).At(0, 2)).At(-472, 0),
        Kit.Body(Texts[line], width: 920).LeftAt(-408, 0));
}

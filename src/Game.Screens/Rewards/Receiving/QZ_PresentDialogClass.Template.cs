/*
 * Builds the two layouts of the gift dialog, one for a single entry and one with a scrolling list,
 * as hidden siblings in one group. LoadGift later turns on the one that fits the number of
 * entries. The hidden card in the list is the template for its rows, and BuildList finds the
 * card's children by the names "Icon" and "Name", so these must match.
 */
namespace Lanternfall.Game.Screens.Rewards.Receiving;

public sealed partial class QZ_PresentDialogClass
{
    enum Line { Title, Ok }

    protected override Node Build() => Kit.Group(BuildSingle(), BuildMulti()).AtDepth(Depth.Reward);

    Node BuildSingle()
    {
        SingleLayer = Kit.Dialog(Texts.Get(Line.Title), (800, 600), close: null,
            Kit.Sprite("rays", (480, 480)).Tinted(Palette.Gold.WithAlpha(0.5f)).Glowing().Spinning(-14).At(0, 72),
            Kit.Sprite("glow", (440, 440)).Tinted(Palette.Gold.WithAlpha(0.5f)).Glowing().At(0, 72),
            SingleIcon = Kit.Slot(new GiftSlot(), 192).At(0, 72),
            SingleName = Kit.Heading("", width: 680).Outlined().At(0, -88),
            BuildOk().At(0, -200));
        SingleTitle = Kit.TitleOf(SingleLayer);
        return SingleLayer.AtDepth(0).Hidden();
    }

    Node BuildMulti() => MultiLayer = Kit.Dialog(Texts[Line.Title], (920, 824), close: null,
            Kit.Well((808, 560)).At(0, 48),
            ScrollAreaClass = Kit.List("Rewards", (808, 552),
                DummyFrame = Kit.Card((752, 136),
                    Kit.Slot(new GiftSlot(), 112).Called("Icon").At(-304, 2),
                    Kit.Heading("", width: 560).Called("Name").LeftAt(-224, 2))
                    .Called("Reward").At(0, -88).Hidden().Node).At(0, 48),
            BuildOk().At(0, -312))
        .AtDepth(0).Hidden();

    /// <summary>
    /// Called once for each layout, so both have their own button, with the same handler.
    /// </summary>
    Node BuildOk() => Kit.Button("RewardOKButton", Texts[Line.Ok], OKButtonClick, Tone.Main);
}

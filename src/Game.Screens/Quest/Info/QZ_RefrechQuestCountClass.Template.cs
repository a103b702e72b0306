/*
 * Lays out the reset dialog as two offers, one paid in stones and one by an advert, each with its
 * own button handler. The labels for name, count, price and advert quota are kept in fields, which
 * Show and UpdateAdQuota fill.
 */
namespace Lanternfall.Game.Screens.Quest.Info;

public sealed partial class QZ_RefrechQuestCountClass
{
    public Label QuestName = null!;
    public Label ResetCount = null!;
    public Label ResetPrice = null!;
    public Label adAvailableText = null!;

    /// <summary>
    /// NoResetsLeft and ResetsLeft count on from NeedsVip as 98 and 99, so an entry put between
    /// them would shift the texts they pick.
    /// </summary>
    enum Line { Title, Purpose, Reset, Advert, Free, AdvertsLeft = 80, NeedsVip = 97, NoResetsLeft, ResetsLeft }

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (960, 640), close: OnBackButtonClick,
        QuestName = Kit.Heading("", 800).Sized(40).At(0, 208),
        Kit.Body(Texts[Line.Purpose], 800).Tinted(Palette.Quiet).At(0, 152),
        Kit.Row(432,
            Kit.Offer(Kit.Icon(120, QZ_Define.ICON_ID_STONE), ResetPrice = Kit.Title("", 160), ResetCount = Kit.Note("", 360),
                Kit.Button("StoneResetButton", Texts[Line.Reset], RefrechButtonClick, Tone.Main, 336)),
            Kit.AdvertOffer(Texts[Line.Free], out adAvailableText,
                Kit.Button("AdResetButton", Texts[Line.Advert], RefrechAdClick, width: 336))).At(0, -88))
        .AtDepth(Depth.OverDialog);
}

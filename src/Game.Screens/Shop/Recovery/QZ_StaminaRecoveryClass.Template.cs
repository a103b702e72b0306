/*
 * Lays out the stamina dialog: the current stamina on top, the two offers below it and the foods
 * at the bottom. Build assigns the labels and nodes that Refresh, BuildItemList and StaminaUpdate
 * write to.
 */
namespace Lanternfall.Game.Screens.Shop.Recovery;

public sealed partial class QZ_StaminaRecoveryClass
{
    public Label textStamina = null!;
    public Label textStaminaTime = null!;
    public Label RecoveryCount = null!;
    public ScrollArea scrollArea = null!;
    public QZ_StaminaRecoveryButtonClass DummyButton = null!;
    public Node emptyText = null!;

    /// <summary>
    /// Each value is a line in the dialog's texts. PurchasesLeft follows NextPointIn and so is 99.
    /// </summary>
    enum Line { Title, Buy, Free, Watch, Food, NoFood, AdvertsLeft = 80, NextPointIn = 98, PurchasesLeft }

    protected override Node Build()
    {
        // Made before the dialog because the list takes it as an argument. It stays hidden, as the
        // pattern for the buttons of BuildItemList.
        DummyButton = new QZ_StaminaRecoveryButtonClass();
        DummyButton.Build(136, DummyButton.UseItemButtonClick).WithLongPress().At(-320, -92).Hidden();
        return Kit.Dialog(Texts[Line.Title], (960, 904), close: OnBackButtonClick,
            Kit.Icon(104, QZ_Define.ICON_ID_STAMINA).At(-360, 328),
            textStamina = Kit.Heading("", 320).Sized(48).LeftAt(-296, 328),
            textStaminaTime = Kit.Body("", 360).Tinted(Palette.Quiet).RightAt(412, 328),
            Offers(RecoveryCount = Kit.Note("", 360), Texts[Line.Buy], BuyStaminaButtonClick,
                Texts[Line.Free], Texts[Line.Watch], BuyStaminaAdClick).At(0, 84),
            Kit.Body(Texts[Line.Food], 820).Tinted(Palette.Gold).At(0, -140),
            Kit.Well((840, 224),
                scrollArea = Kit.List("Foods", (824, 212), DummyButton),
                emptyText = Kit.Paragraph(Texts[Line.NoFood], (720, 120)).Tinted(Palette.Quiet).Node).At(0, -292));
    }
}

/*
 * Lays out the exchange screen, with the avatar on the left and a horizontal list whose hidden
 * template tab is copied for each shop.
 */
namespace Lanternfall.Game.Screens.Rewards.Shops;

public sealed partial class QZ_GiftExchangeMainClass
{
    enum Line { Title }

    protected override Node Build() => Kit.Page(Texts[Line.Title],
        Avatar = QZ_AvatarBaseClass.Build(bubbleAt: new(-152, 296)).Scaled(0.76f).At(-656, 72),
        ScrollableArea = Kit.List("Shops", (1216, 136), Axis.Horizontal,
            DummyButton = QZ_GiftExchangeMenuButtonClass.Build().At(136, 0).Hidden()).At(208, 400));
}

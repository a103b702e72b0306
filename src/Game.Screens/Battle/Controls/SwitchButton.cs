/*
 * Builds a captioned round button with two faces and a spinning ring, and lets Show choose between
 * them. It keeps no on or off state: the click only runs the given action, and the caller must
 * pass the new state to Show.
 */
namespace Lanternfall.Game.Screens.Battle.Controls;

/// <summary>A round button that is lit while what it switches is on: auto play, or double speed.</summary>
public sealed class SwitchButton : Component
{
    const float Size = 120;

    string offSprite = "";
    string onSprite = "";
    SpriteRenderer face = null!;
    Node effect = null!;

    public static SwitchButton Build(string name, Caption caption, string offSprite, string onSprite, Action click)
    {
        var button = new SwitchButton { offSprite = offSprite, onSprite = onSprite };
        button.face = Kit.Sprite(offSprite, (Size, Size)).Holding(
            button.effect = Kit.Sprite("battle_chosen", (Size * 1.2f, Size * 1.2f)).Called("Effect").Spinning(-120).Hidden().Node,
            Kit.Heading(caption, 136).Sized(26).Outlined().At(0, -64));
        // The button starts hidden, and Show does not reveal it; its node has to be activated
        // separately.
        return Kit.Tappable(name, (Size, Size), click, button.face).Hidden().Attach(button);
    }

    public void Show(bool isOn) => (face.SpriteName, effect.Active) = (isOn ? onSprite : offSprite, isOn);
}

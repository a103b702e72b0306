/*
 * Marks a page dot as on or off by swapping the sprite name on its single node.
 */
namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>A page dot that changes its own sprite.</summary>
public sealed class Dot2Class : Component
{
    public string DotOn = "dot_on";
    public string DotOff = "dot_off";

    bool state;

    public static Dot2Class Build() => Kit.Sprite("dot_off").Called("Dot").Node.Attach<Dot2Class>();

    public void SetState(bool OnOff)
    {
        // The state starts as false, matching the unlit sprite that Build gives, so a first call
        // with false changes nothing.
        if (OnOff == state) return;
        state = OnOff;
        Node.Require<SpriteRenderer>().SpriteName = OnOff ? DotOn : DotOff;
    }
}

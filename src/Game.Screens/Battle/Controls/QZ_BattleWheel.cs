/*
 * Shows the hub of the wheel in one of three looks: hidden, plain, or ready with the start caption
 * and a spinning ring. SetDisable, SetAuto and SetReady all go through Take, which sets both parts
 * together so that no look keeps a remnant of the one before. The click handler given to Build is
 * the same in each look.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Screens.Battle.Controls;

/// <summary>The hub of the skills, which becomes the start button once every actor has its orders.</summary>
public sealed class QZ_BattleWheel : Component
{
    const string ShowClip = "WheelShowAnimation";
    const float ButtonSize = 208;

    Node wheelButton = null!;
    SpriteRenderer buttonSprite = null!;
    Node startLook = null!;

    public static QZ_BattleWheel Build(Caption start, Action click)
    {
        var wheel = new QZ_BattleWheel();
        wheel.wheelButton = Kit.Tappable("WheelButton", (ButtonSize, ButtonSize), click, Kit.Group(
            Kit.Sprite("battle_wheel", (272, 272)).Called("BGAni").Spinning(-20),
            wheel.buttonSprite = Kit.Sprite("roulette_bg_02c", (ButtonSize, ButtonSize)),
            wheel.startLook = Kit.Group(
                Kit.Sprite("battle_chosen", (240, 240)).Spinning(-60),
                Kit.Title(start, 152).Sized(40).Tinted(Palette.Text).At(0, -44))));
        // Grows from 0.85 to full size in a quarter of a second; the animator sits on the outer
        // node, not on the button.
        var pop = new Clip(ShowClip, 0.25f, new Track("root.scale", (0, 0.85f), (0.25f, 1, KeyEase.Back)));
        return Kit.Named("Wheel", wheel.wheelButton)
            .With(new ClipAnimator { Clips = [pop] })
            .Attach(wheel);
    }

    public void SetDisable() => Take(sprite: null, isReady: false);

    public void SetAuto() => Take("roulette_bg_02b", isReady: false);

    public void SetReady() => Take("roulette_bg_02c", isReady: true);

    void Take(string? sprite, bool isReady)
    {
        // Replays the pop on each call, even when the look stays the same.
        Node.Require<ClipAnimator>().Play(ShowClip);
        wheelButton.Active = sprite is not null;
        startLook.Active = isReady;
        // A null sprite hides the button, so the old picture can stay until the next look replaces
        // it.
        if (sprite is not null) buttonSprite.SpriteName = sprite;
    }
}

/*
 * Dims the field a little each frame and wipes it to black and back, with wipe routines that end
 * only once the cut has stopped moving, so callers can wait on them.
 */
namespace Lanternfall.Game.Screens.Battle;

// What is laid over the field: a wave's opening, the dimming behind an action, and the black wipe.
public sealed partial class QZ_BattleMainClass
{
    public const float OVERLAY_TIME = 0.3f;
    public const float OVERLAY_ALPHA = 0.5f;
    const float WipeTravel = 2600;

    public void ShowSectionWavePanel()
    {
        if (IsBossWave) bossEntrance = Start(ShowBossAppearCutin());
        else if (curBattleSectionIndex == 0) startPanel.Show();
    }

    public void UpdateDimOverlay()
    {
        if (overlayTime >= OVERLAY_TIME) return;
        overlayTime = Math.Min(overlayTime + Time.Delta, OVERLAY_TIME);
        // The alpha crosses its whole range in OVERLAY_TIME: a frame of 0.03 s moves it by 0.03 /
        // 0.3 * 0.5 = 0.05, and the clamp holds it between 0 and 0.5.
        var step = Time.Delta / OVERLAY_TIME * OVERLAY_ALPHA;
        overlayAlpha = Math.Clamp(overlayAlpha + (isOverlay ? step : -step), 0, OVERLAY_ALPHA);
        fullOverlay.Alpha = overlayAlpha;
        fullOverlay.Node.Active = overlayAlpha > 0;
    }

    public Routine CoFadeToBlack() => Wipe(-WipeTravel, 0);

    public Routine CoBlackFadeIn() => Wipe(0, WipeTravel);

    Routine Wipe(float from, float to)
    {
        blackCut.MoveEffect(from, to, BattleKit.SlideSpeed, delay: false);
        yield return Wait.Until(blackCut.IsMoveEnd);
    }
}

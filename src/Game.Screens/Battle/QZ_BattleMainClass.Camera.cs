/*
 * Slides the camera between enemies and stages the close-ups of special skills and of a boss's
 * entrance. Both cut-ins prepare the overlay and the banner's name and then wait for CloseUp.
 * CloseUp moves the actor out of its place on the field, holds it for the banner's time, and puts
 * it back. The enemies' cards slide along with the camera, and are invisible during a close-up.
 */
namespace Lanternfall.Game.Screens.Battle;

// The camera's moves, and the two cut-ins that bring an actor up close.
public sealed partial class QZ_BattleMainClass
{
    const float CameraSlideTime = 0.5f;
    const float ShakePerLevel = 0.1f;
    const float CloseUpZ = -5.689516f;
    const float CloseUpArrivalTime = 0.2f;
    const string SpecialCutInSound = "SpecialSkill_Sfx";
    const string BossEntranceClip = "Attack1";

    /// <summary>
    /// The boss's entrance, if there is one; CoProcessActionCommand waits for it before the first
    /// command.
    /// </summary>
    RunningRoutine? bossEntrance;

    // By enemy slot: where the camera goes, and where the enemies' cards must go to stay over their figures.
    static ReadOnlySpan<float> CameraX => [-2, 1, 3];

    static ReadOnlySpan<float> EnemyCardsX => [120, -80, -220];

    /// <summary>Turns to the enemy that acts or is acted on.</summary>
    public void MoveCameraToActiveEnemy(QZ_Side side, int slot, QZ_Side targetSide, int targetSlot)
    {
        // The acting side is tested first, so an enemy that helps its own side is the one shown. A
        // player in slot 0 who strikes enemy slot 2 sends the camera to 3 and the cards to -220. A
        // player acting on the player's side gives -1, and the camera stays.
        var enemySlot = side == EnemySide ? slot : targetSide == EnemySide ? targetSlot : -1;
        if (enemySlot is >= 0 and < Slots) SlideCamera(CameraX[enemySlot], EnemyCardsX[enemySlot]);
    }

    public void RestoreCameraToIdlePosition() => SlideCamera(0, 0);

    public void ResetCameraToIdlePositionImmediately() => battleCameraControl.X = enemyInfoControl.X = 0;

    /// <summary>
    /// The ID serves as a strength: 3 shakes by 0.3.
    /// </summary>
    public override void ShakeCamera(int shakeID) => battleCameraObj.Shake(shakeID * ShakePerLevel);

    /// <summary>Leaves the field dimmed: the caller ends that after the attack.</summary>
    public Routine ShowSpecialSkillCutin(QZ_BattleCharClass actor, QZ_BattleCommand command, string cutInAni)
    {
        var banner = command.curSide == PlayerSide ? cutInBG : cutInBGEnemy;
        actor.ShowFront();
        actor.SetAlpha(1);
        StartOverlay();
        banner.SetSkillName(command.skillID);
        PlaySound(SpecialCutInSound);
        KX_Log.Log("Cutin wait:" + QZ_CutInBGClass.Seconds);

        yield return Wait.For(CloseUp(actor, cutInAni, banner, QZ_CutInBGClass.Seconds));
        // A player's actor is hidden again after its close-up; an enemy stays on the field.
        if (command.curSide == PlayerSide) actor.Hide();
        yield return Wait.Frame;
    }

    public Routine ShowBossAppearCutin()
    {
        // Leaves before the overlay starts, so there is nothing to undo without a boss.
        if (FindBossChar() is not { } boss) yield break;
        boss.ShowFront();
        StartOverlay();
        bossAppearCutIn.SetBossName(boss.charID);

        yield return Wait.For(CloseUp(boss, BossEntranceClip, bossAppearCutIn, BOSS_PANEL_TIME));
        // No attack follows an entrance, so the overlay ends here and not in the caller.
        EndOverlay();
        yield return Wait.Frame;
    }

    /// <summary>Holds an actor before the camera, in front of a banner, and then puts it back as it was.</summary>
    Routine CloseUp(QZ_BattleCharClass actor, string clip, CutInBanner banner, float seconds)
    {
        var staging = QZ_BattleBodyEffectTable.Instance.GetEffectTable(actor.charID);
        // Both are overwritten below and are put back from these copies at the end.
        var (scale, height) = (actor.scale, actor.heightOffset);
        var place = new Vector3(staging.specialSkillXPos, staging.specialSkillYPos, CloseUpZ);
        banner.Show();
        // Makes the TintGroup if there is none yet, so that Require finds it after the wait.
        enemyInfoControl.GetOrAttach<TintGroup>().Alpha = 0;
        // The parent changes before the position is set, because a local position is relative to
        // the parent. The way back keeps the same order.
        actor.Node.SetParent(charGroup);
        actor.SetScale(staging.specialSkillScale);
        actor.SetHeightOffset(0);
        actor.SetLayer(QZ_Define.PLAYER_LAYER);
        // Starts one unit short on each axis and glides to its place in 0.2 s.
        actor.Node.LocalPosition = place - Vector3.One;
        Tween.LocalPosition(actor.Node, place, CloseUpArrivalTime).Ease(Easing.InOutSine);
        Face(actor, left: false);
        actor.PlayAnimation(clip);
        // The same length that the banner's tracks were built with, so the band has closed when it
        // is hidden.
        yield return Wait.Seconds(seconds);

        banner.Hide();
        enemyInfoControl.Require<TintGroup>().Alpha = 1;
        actor.Node.SetParent(FigureGroupOf(actor.selfSide));
        actor.Node.LocalPosition = actor.originalLocalPos;
        actor.RestoreLayer();
        actor.SetScale(scale);
        actor.SetHeightOffset(height);
        FaceTheField(actor);
    }

    void SlideCamera(float cameraX, float cardsX)
    {
        // Camera and cards share one duration and one easing, so the cards keep pace with the
        // figures.
        Slide(battleCameraControl, cameraX);
        Slide(enemyInfoControl, cardsX);

        // Only X is given a new goal; Y and Z keep the values they have at the call.
        static void Slide(Node node, float x) =>
            Tween.LocalPosition(node, node.LocalPosition with { X = x }, CameraSlideTime).Ease(Easing.InOutSine);
    }
}

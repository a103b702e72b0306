namespace Lanternfall.Game.Battle.Actors;

// What the figure does frame by frame: flinching, shaking, flashing as a target, and fading in and out.
public sealed partial class QZ_BattleCharClass
{
    public const float APPEAR_TIME = 1;
    public const float DIED_TIME = 0.5f;
    public const float DIED_MOVE_Y_SPEED = 4;
    public const float DIED_SCALE_ADD_Y_SPEED = 4;
    public const float MAX_FLASH_TIME = 1;

    const float FlashStrength = 0.5f;
    const float DamagePoseTime = 0.4f;
    const float HitShakeAmount = 0.2f;
    const float HitShakeTime = 0.3f;

    /// <summary>The share of its first amount that a shake loses in a second.</summary>
    const float ShakeDecayRate = 0.5f;

    public bool isShaking;
    public float shakeAmount = 1;
    public float shakeDecay = 0.002f;
    public float shakeTime = 1;
    public bool isDamageShow;
    public float damageShowTime = 0.5f;
    public bool isAppearing;
    public float alpha = 1;
    public bool isFlashing;
    public float flashAlpha = FlashStrength;
    public float flashTime;

    /// <summary>Whether the death fade is over.</summary>
    public bool IsDisappear() => xScale <= 0;

    public void Appear()
    {
        if (curSkeletionAnimation == null) return;
        isAppearing = true;
        alpha = 0;
        SetAlpha(alpha);
    }

    public override void Shake(float amount, float time)
    {
        (shakeAmount, shakeDecay, shakeTime) = (amount, amount * ShakeDecayRate, time);
        isShaking = true;
    }

    /// <summary>Shows a player's figure for a moment; otherwise it is seen only while it acts.</summary>
    public void PlayerDamageShow(float time)
    {
        if (!IsPlayer) return;
        isDamageShow = true;
        damageShowTime = time;
        Animate(nameof(PlayerDamageShow), Stand);
        ShowFront();
    }

    public void ShowTargeting(bool isTargeting)
    {
        isFlashing = isTargeting;
        if (isTargeting) (flashAlpha, flashTime) = (FlashStrength, 0);
        else curSkeletionAnimation?.Fill = 0;
    }

    public void SpawnDeadOverkillDrop(QZ_DeadDropResult drop, bool _isOverkill)
    {
        if (drop.item >= 1) battleMain.AddDropItem(drop.item, drop.count, Node.Position, _isOverkill);
    }

    protected override void OnFrame()
    {
        var seconds = Time.Delta;
        if (curVisual != null)
        {
            if (isDamageShow) StepDamagePose(seconds);
            if (isShaking) StepShake(seconds);
            if (isFlashing) StepFlash(seconds);
            if (isAppearing) StepFadeIn(seconds);
        }

        // The fade gives the drops and restores the speed, so it runs without a figure too. It also ends the actor's routines,
        // so it waits for an action that the scene is waiting for.
        var isSetUp = baseAttr.MaxHP > 0 || state == QZ_CharacterState.CHAR_DEAD;
        var isActing = timeline is { IsDone: false };
        if (isSetUp && IsDead() && !IsDisappear() && !isActing) StepDeathFade(seconds);
    }

    void Flinch()
    {
        PlayerDamageShow(DamagePoseTime);
        Shake(HitShakeAmount, HitShakeTime);
        SetDamageColor(true);
    }

    void StepDamagePose(float seconds)
    {
        damageShowTime -= seconds;
        if (damageShowTime > 0) return;

        isDamageShow = false;
        Node.LocalPosition = originalLocalPos;
        Hide();
    }

    void StepShake(float seconds)
    {
        shakeTime -= seconds;
        if (shakeTime <= 0)
        {
            isShaking = false;
            Node.LocalPosition = originalLocalPos;
            SetDamageColor(false);
            return;
        }

        Node.LocalPosition = originalLocalPos + Chance.Looks.InsideUnitSphere() * shakeAmount;
        shakeAmount -= shakeDecay * seconds;
    }

    void StepFlash(float seconds)
    {
        flashTime += seconds;
        if (flashTime > MAX_FLASH_TIME) flashTime -= MAX_FLASH_TIME;
        flashAlpha = MathF.Sin(flashTime * MathF.PI) * FlashStrength;
        curSkeletionAnimation?.Fill = flashAlpha;
    }

    void StepFadeIn(float seconds)
    {
        alpha = Math.Min(alpha + seconds / APPEAR_TIME, 1);
        isAppearing = alpha < 1;
        SetAlpha(alpha);
    }

    /// <summary>The figure narrows, stretches and rises.</summary>
    void StepDeathFade(float seconds)
    {
        xScale = Math.Max(xScale - seconds / DIED_TIME, 0);
        yScale += seconds * DIED_SCALE_ADD_Y_SPEED;
        Node.Y += seconds * DIED_MOVE_Y_SPEED;
        if (IsDisappear()) LeaveField();
        SetAlpha(xScale);
        UpdateScale();
    }

    void LeaveField()
    {
        if (!IsPlayer)
        {
            foreach (var drop in enemyConfig?.deadDropList ?? [])
            {
                if (drop.checkID > 0) battleMain.AddDeadDropSuccess(drop.checkID);
                SpawnDeadOverkillDrop(drop, _isOverkill: false);
            }
        }

        Node.Active = false;
        battleCharInfo?.Node.Active = false;
        if (enemyConfig is { isBoss: true }) battleMain.RestoreSpeed();
    }
}

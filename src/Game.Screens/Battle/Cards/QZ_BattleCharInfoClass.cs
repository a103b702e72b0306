/*
 * Connects one actor in battle to its card on the screen. Init binds the two to each other and
 * must run first, as it sets the side and slot that Click reports and the resting position that a
 * shake returns to. After that the battle pushes changes in through the setters, which pass them
 * to the health bar, state icons, command panel and target mark. OnFrame does only the shaking.
 */
namespace Lanternfall.Game.Screens.Battle.Cards;

/// <summary>The card of one place: it shows its actor's health and states, and is tapped to pick the actor.</summary>
public sealed partial class QZ_BattleCharInfoClass : Component, IBattleCharCard
{
    public const float MAX_SHAKE_TIME = 0.3f;
    const float ShakeRange = 35;
    const float SelectingScale = 1.2f;
    public const string PickEffect = "Target_select_Eff01";

    public QZ_BattleCharClass? battleChar;
    public bool isShaking;

    QZ_BattleMainClass battleMain = null!;
    QZ_Side side;
    int slot;
    float shakeTime;
    Vector3 originalLocalPos;

    /// <summary>The card lights up while its actor acts.</summary>
    public bool isAttacking { get => actingGlow.Active; set => actingGlow.Active = value; }

    public HealthBar Health { get; private set; } = null!;

    public StateIcons States { get; private set; } = null!;

    /// <summary>The middle of what the player sees as this actor, in the world.</summary>
    public Vector3 Center => selectEffect.Node.Position;

    public void Init(QZ_BattleMainClass battleMain, QZ_BattleCharClass battleChar)
    {
        (this.battleMain, this.battleChar, battleChar.battleCharInfo) = (battleMain, battleChar, this);
        (side, slot) = (battleChar.selfSide, battleChar.selfSlotID);
        nameText.Text = Wording.CharacterName(battleChar.charID);
        // A skin ID other than 0 replaces the character ID, so the icon shows the skin that is
        // worn.
        CharIcon?.SetIcon(QZ_Define.CHAR_ICON_ID_OFFSET + (battleChar.skinID != 0 ? battleChar.skinID : battleChar.charID));
        CharFrame?.SpriteName = Kit.CharacterFrame(battleChar.charData?.powerUp ?? 0);
        if (side == QZ_Side.ENEMY_SIDE) FitTo(battleChar);

        ShowTypes(battleChar.charDefine.type);
        UpdateHPSP();
        SetBuffState(battleChar.buffState);
        isAttacking = false;

        // The last actor may have fallen, and the card vanished, in the middle of a shake.
        if (isShaking) EndShake();
        // Read only after EndShake has put the card back. Otherwise a jolted position would be
        // stored as the resting place and the card would stay displaced.
        originalLocalPos = Node.LocalPosition;
    }

    public void UpdateHPSP()
    {
        if (battleChar.Exists()) SetHP(battleChar.HP, battleChar.finalAttr.MaxHP, battleChar.barrier);
    }

    public void SetHP(int HP, int MaxHP, int barrier) => Health.Set(HP, MaxHP, barrier);

    public void SetBuffState(ulong buffState) => States.Show(buffState);

    public void SetSkillCommand(int skillIndex, QZ_Side targetSide, int slotID, bool isGroupTarget)
    {
        // An index outside the list, such as -1, or an empty skill slot gives icon 0 and does not
        // throw.
        var icon = battleChar?.skillRuntime.ElementAtOrDefault(skillIndex)?.skillDefine?.icon ?? 0;
        actionBG?.SetSkill(skillIndex, icon, targetSide, isGroupTarget ? CommandPanel.EverySlot : slotID);
    }

    public void SetSkillIdle() => actionBG?.SetIdle();

    public void ShowCommand(bool isShow)
    {
        actionBG?.Slide(isShow);
        // Must follow Slide, which sets the isShowCommand that the greying reads.
        SetDimCharIcon();
    }

    /// <summary>An actor that has its orders is greyed.</summary>
    public void SetDimCharIcon() => CharIcon?.SetColor(actionBG is { isShowCommand: true } ? Color.Gray : Color.White);

    public void ShowTargetCursor(bool isShow, bool groupTarget) => selectEffect.Show(isShow, groupTarget);

    public bool IsShowTargetCursor() => selectEffect.IsShowing();

    public void ShowSelectingPlayer(bool isShow)
    {
        SelectCursor?.Active = isShow;
        portrait?.Scaled(isShow ? SelectingScale : 1);
        // The card being chosen for is shown in full colour even if it has orders. Leaving it
        // brings the grey back if its panel is still up.
        if (isShow) CharIcon?.SetColor(Color.White);
        else SetDimCharIcon();
    }

    /// <summary>
    /// A new hit during a shake only restarts the time. The resting position is not read again, so
    /// repeated hits do not make the card drift.
    /// </summary>
    public void Shake() => (isShaking, shakeTime) = (true, 0);

    public void Click()
    {
        var isUsed = side == QZ_Side.ENEMY_SIDE ? battleMain.CheckClickEnemy(slot) : battleMain.CheckClickPlayer(slot);
        // The battle decides whether the tap means anything now, and the effect appears only when
        // it was used.
        if (isUsed) battleMain.SpawnParticleHelper(PickEffect, Center);
    }

    protected override void OnFrame()
    {
        if (!isShaking) return;
        shakeTime += Time.Delta;
        // Each jolt is measured from the resting place, not from the last jolt, so the card stays
        // within 35 of it on either axis.
        if (shakeTime > MAX_SHAKE_TIME) EndShake();
        else Node.LocalPosition = originalLocalPos + new Vector3(Jolt(), Jolt(), 0);

        static float Jolt() => Chance.Looks.Range(-ShakeRange, ShakeRange);
    }

    void EndShake() => (isShaking, Node.LocalPosition) = (false, originalLocalPos);

    /// <summary>A single element takes the first icon, which is larger; two or three take the others.</summary>
    void ShowTypes(List<int> types)
    {
        // One type uses icon 0 alone. With two types first is 1, so icon 0 is hidden, icons 1 and
        // 2 take types 0 and 1, and icon 3 is hidden. An empty list hides all four.
        var first = types.Count == 1 ? 0 : 1;
        foreach (var (index, icon) in CharTypeIcon.Index())
        {
            icon.Node.Active = index >= first && index - first < types.Count;
            if (icon.Node.Active) icon.SetIcon(QZ_Define.CHAR_TYPE_ICON_ID_OFFSET + types[index - first]);
        }
    }
}

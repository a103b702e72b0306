/*
 * Connects the actors with their cards and controls the marks on both. The cards sit in a grid by
 * side and slot, and BindCards ties each to the actor in the same place or hides it if the slot is
 * empty. Refreshing and marking go through CardAt. MarkTargetsOf turns a skill's target type into
 * marks on cards and figures.
 */
namespace Lanternfall.Game.Screens.Battle;

// The actors' cards, and the marks on them.
public sealed partial class QZ_BattleMainClass
{
    const float ParalysisShake = 0.2f;
    const float ParalysisShakeTime = 0.5f;

    /// <summary>By side and slot.</summary>
    readonly QZ_BattleCharInfoClass[,] charInfoObject = new QZ_BattleCharInfoClass[Sides, Slots];

    /// <summary>
    /// The side's number is the first index; a slot outside the grid throws.
    /// </summary>
    public QZ_BattleCharInfoClass CardAt(QZ_Side side, int slot) => charInfoObject[(int)side, slot];

    public Routine InitPlayerButton() => BindCards(PlayerSide);

    public Routine InitEnemyButton()
    {
        // Stays false until all enemy cards are bound, which takes at least the one frame that
        // BindCards waits.
        enemyButtonOk = false;
        yield return Wait.For(BindCards(EnemySide));
        enemyButtonOk = true;
    }

    public void RefershBattleButton()
    {
        // Goes through the whole grid, so even a slot without an actor must hold a card.
        foreach (var card in charInfoObject) card.UpdateHPSP();
    }

    /// <summary>
    /// The values passed in are not used; the card is only told to update itself.
    /// </summary>
    public override void RefreshHPBar(QZ_Side side, int slot, int HP, int MaxHP, int barrier) => CardAt(side, slot).UpdateHPSP();

    public override void UpdateBuffIcon(QZ_BattleCharBaseClass battleChar)
    {
        // Both casts may give null, for another kind of actor or one without a card, and then
        // nothing happens.
        var card = (battleChar as QZ_BattleCharClass)?.battleCharInfo as QZ_BattleCharInfoClass;
        card?.SetBuffState(battleChar.buffState);
    }

    public override void ShakeButton(int iSlot)
    {
        // Skips an empty slot, whose card is hidden.
        if (ActorAt(PlayerSide, iSlot) is not null) CardAt(PlayerSide, iSlot).Shake();
    }

    public void ShakeParalysisCharacter(QZ_Side side)
    {
        foreach (var actor in LivingActorsOf(side))
        {
            if (actor.IsNoActionState()) actor.Shake(ParalysisShake, ParalysisShakeTime);
        }
    }

    public void ShowTargetMark(QZ_Side side, bool isShow, bool groupTarget)
    {
        for (var slot = 0; slot < Slots; slot++) ShowTargetMark(side, slot, isShow, groupTarget);
    }

    public void ShowTargetMark(QZ_BattleCharClass targetChar, bool isShow, bool groupTarget) =>
        ShowTargetMark(targetChar.selfSide, targetChar.selfSlotID, isShow, groupTarget);

    /// <summary>
    /// No slot equals -1, so every card loses its mark.
    /// </summary>
    public void HideAllSelectingPlayer() => ChangeSelectingPlayer(-1);

    public void ChangeSelectingPlayer(int slotID)
    {
        for (var slot = 0; slot < Slots; slot++) CardAt(PlayerSide, slot).ShowSelectingPlayer(slot == slotID);
    }

    void ShowTargetMark(QZ_Side side, int slot, bool isShow, bool groupTarget)
    {
        CardAt(side, slot).ShowTargetCursor(isShow, groupTarget);
        // The grid has a card for an empty slot too, but there may be no figure to mark.
        ActorAt(side, slot)?.ShowTargeting(isShow);
    }

    void HideTargetMarks()
    {
        ShowTargetMark(PlayerSide, isShow: false, groupTarget: false);
        ShowTargetMark(EnemySide, isShow: false, groupTarget: false);
    }

    /// <summary>
    /// Shows whom a skill can reach, seen from the player's side: enemies are always EnemySide. It
    /// only adds marks, apart from the actor's own below; HideTargetMarks clears both sides.
    /// </summary>
    void MarkTargetsOf(QZ_BattleCharClass actor, KX_SkillDefine skill)
    {
        // The first matching case wins, so the taunt has to come before the general enemy case. If
        // the taunter has fallen or is in a special move, the whole enemy side is marked instead.
        switch (skill.targetType)
        {
            case KX_SkillTargetType.SELF:
                ShowTargetMark(actor, isShow: true, groupTarget: false);
                break;
            // The same taunt that draws the blow when the turn is acted.
            case KX_SkillTargetType.ENEMY when actor.tauntSourceChar is { HP: > 0 } taunter && !taunter.CheckSpecialMove():
                ShowTargetMark(taunter, isShow: true, groupTarget: false);
                break;
            case KX_SkillTargetType.ENEMY or KX_SkillTargetType.ALL_ENEMY:
                // A skill for one enemy also marks the whole side, as a choice; groupTarget tells
                // the card which of the two it is.
                ShowTargetMark(EnemySide, isShow: true, groupTarget: skill.targetType == KX_SkillTargetType.ALL_ENEMY);
                break;
            case KX_SkillTargetType.TEAM or KX_SkillTargetType.ALLY or KX_SkillTargetType.TEAM_EXCLUDE_SELF:
                ShowTargetMark(PlayerSide, isShow: true, groupTarget: skill.targetType == KX_SkillTargetType.TEAM);
                // Nobody can cover themselves, so such a skill is treated like one that leaves out
                // its user.
                var covers = skill.targetType == KX_SkillTargetType.ALLY && skill.CheckSkillTag(QZ_SkillTag.COVER);
                // Runs after the whole side was marked and takes the mark off the actor alone:
                // from slot 1, the other slots stay marked.
                if (covers || skill.targetType == KX_SkillTargetType.TEAM_EXCLUDE_SELF) ShowTargetMark(actor, false, false);
                break;
        }
    }

    Routine BindCards(QZ_Side side)
    {
        yield return Wait.Frame;
        for (var slot = 0; slot < Slots; slot++) BindCard(side, slot);
    }

    void BindCard(QZ_Side side, int slot)
    {
        var (card, actor) = (CardAt(side, slot), ActorAt(side, slot));
        // An empty slot hides its card, and only a card with an actor is initialised.
        card.Node.Active = actor is not null;
        if (actor is not null) card.Init(this, actor);
    }
}

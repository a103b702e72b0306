namespace Lanternfall.Game.Battle.Actors;

// One action from start to end: step forward, animate, run the timeline of hits, land the skill, step back.
public sealed partial class QZ_BattleCharClass
{
    /// <summary>Action timelines count frames at this rate, whatever the screen's.</summary>
    const float FramesPerSecond = 30;

    const float StepTime = 0.1f;

    /// <summary>True from <see cref="Attack"/> to <see cref="BackComplete"/>; the scene waits on it.</summary>
    public bool isAttacking;

    /// <summary>Holds the timeline's clock.</summary>
    public bool isPause;

    public QZ_ActionDefine? curAction;
    public float curTime;
    public int curFrame;

    /// <summary>The index of the next hit.</summary>
    public int curHit;

    public KX_SkillDefine? curSkillDefine;
    public int curSkillLevel;
    public QZ_SkillInstance? curSkillInstance;
    public QZ_SkillInstance? preFunctionInstance;
    public QZ_SkillInstance? postFunctionInstance;
    public QZ_SkillInstance? hitFunctionInstance;
    public Node? targetObject;
    public QZ_BattleCharClass? targetClass;
    public int targetSlotID;
    public Vector3 moveTargetPos;

    RunningRoutine? timeline;

    QZ_ActionDefine ActingAction => curAction ?? throw new InvalidOperationException($"Character {charID} is not acting.");

    public override QZ_ActionDefine? GetCurAction() => curAction;

    /// <summary>Starts an action and returns at once.</summary>
    public void Attack(KX_SkillDefine? skillDefine, int skillLevel, QZ_ActionDefine action, QZ_Side targetSide, int targetSlot)
    {
        KX_Log.Log("Attack");
        isAttacking = true;
        curSkillDefine = skillDefine;
        curSkillLevel = skillLevel;
        turnActionCount++;
        curAction = action;
        if (action.dimBG) battleMain.StartOverlay();

        // The skill decides the area, over whatever the action table says.
        if (skillDefine != null)
        {
            var isSingle =
                skillDefine.targetType is KX_SkillTargetType.SELF or KX_SkillTargetType.ALLY or KX_SkillTargetType.ENEMY;
            action.actionArea = isSingle ? KX_ActionArea.SINGLE : KX_ActionArea.ALL;
        }

        targetSlotID = targetSlot;
        ForgetTarget();
        if (action.actionArea == KX_ActionArea.SINGLE && targetSlot != -1 && !TakeTarget(targetSide))
        {
            if (action.dimBG) battleMain.EndOverlay();
            BackComplete();
            return;
        }

        battleCharInfo?.isAttacking = true;
        // Only the two moving positions step forward; any other acts where it stands, as NOT_MOVE does.
        if (IsPlayer && action.position is KX_ActionPos.NORMAL_MOVE or KX_ActionPos.FLASH_MOVE)
        {
            MoveTo(playerActionLocalPos, StepTime).Then(Action);
        }
        else
        {
            Action();
        }
    }

    /// <summary>Plays a summon's action on a whole side, with no step forward and no animation.</summary>
    public void Summon(KX_SkillDefine _skillDefine, QZ_ActionDefine action)
    {
        KX_Log.Log("Summon");
        isAttacking = true;
        curSkillDefine = _skillDefine;
        curAction = action;
        action.actionArea = KX_ActionArea.ALL;
        timeline = Start(CoStartAction());
    }

    /// <summary>
    /// Starts the animation and the timeline. An actor whose figure did not load still acts, so the battle goes on.
    /// </summary>
    public void Action()
    {
        var action = ActingAction;
        var (clip, speed) =
            IsPlayer ? (action.playerAniName, action.playerAniSpeed) : (action.actionAniName, action.actionAniSpeed);
        SetAnimationSpeed(speed);
        if (clip != "") KX_Log.Log($"Action(): Player animation:{clip}");
        Animate(nameof(Action), figure =>
        {
            if (clip != "") figure.Play(clip, loop: false);
            figure.Queue(STAND_ANIMATION, loop: true);
        });
        timeline = Start(CoStartAction());
    }

    /// <summary>The timeline. It takes at most one hit a frame; hits that fall due together follow in the next frames.</summary>
    public Routine CoStartAction()
    {
        var action = ActingAction;
        BeginTimeline();
        if (action.hit is not { Count: > 0 }) LandIfAny(preFunctionInstance);

        if (action.hit is { } hits)
        {
            var maxHitFrame = hits.Select(LastFrameOf).Append(0).Max();
            do
            {
                yield return Wait.Frame;
                while (isPause) yield return Wait.Frame;

                curTime += Time.Delta;
                curFrame = (int)(curTime * FramesPerSecond);
                if (curHit < hits.Count && curFrame >= hits[curHit].frame)
                {
                    if (curHit == 0) LandIfAny(preFunctionInstance);
                    if (hits[curHit].frame >= 0) ProcessHit(action, hits[curHit]);
                    curHit++;
                }
            }
            while (curHit < hits.Count || curFrame <= maxHitFrame);
        }

        EndTimeline(action);
    }

    /// <summary>Makes the instances of the acting skill and of its functions.</summary>
    public void CheckActionSkill()
    {
        ForgetActionSkill();
        if (curSkillDefine is not { } skill) return;

        curSkillInstance = new QZ_SkillInstance(this, skill, curSkillLevel);
        preFunctionInstance = PartOfSkill(skill.preFunction, QZ_SupportInstanceType.KX_PRE_SKILL_INSTANCE);
        postFunctionInstance = PartOfSkill(skill.postFunction, QZ_SupportInstanceType.KX_POST_SKILL_INSTANCE);
        if (skill.hitFunction != null) hitFunctionInstance = new QZ_SkillInstance(this, skill.hitFunction, curSkillLevel);

        QZ_SkillInstance? PartOfSkill(KX_SkillDefine? function, QZ_SupportInstanceType kind) =>
            function == null ? null : new QZ_SkillInstance(this, function, curSkillLevel) { ID = skill.ID, supportType = kind };
    }

    public void Back()
    {
        if (curSkillDefine is { category: QZ_SkillCategory.ACTIVE }) OnActionTrigger();

        var position = IsPlayer ? ActingAction.position : KX_ActionPos.NOT_MOVE;
        if (position == KX_ActionPos.FLASH_MOVE) Node.LocalPosition = originalLocalPos;
        if (position == KX_ActionPos.NORMAL_MOVE) MoveTo(originalLocalPos, StepTime).Then(BackComplete);
        else BackComplete();
        battleCharInfo?.isAttacking = false;
    }

    public void BackComplete()
    {
        KX_Log.Log("BackComplete");
        isAttacking = false;

        // An actor that died of its own skill stays dead, or its death would be counted twice.
        if (state != QZ_CharacterState.CHAR_DEAD)
        {
            var isSpent = turnActionCount >= turnActionMax && !KX_GlobalData.Instance.debugFlag.isDebugSkill;
            state = isSpent ? QZ_CharacterState.CHAR_FINISH : QZ_CharacterState.CHAR_WAIT;
        }

        DieIfOutOfHP();
        SetAnimationSpeed(1);
    }

    static int LastFrameOf(KX_HitDefine hit) => hit.frame + hit.maxDelayFrame + ParticleFramesOf(hit);

    static int ParticleFramesOf(KX_HitDefine hit) => hit.hitDurationFrame + (hit.type == KX_HitType.SHOT_HIT ? hit.moveFrame : 0);

    bool TakeTarget(QZ_Side targetSide)
    {
        targetObject = battleMain.GetCharObject(targetSide, targetSlotID);
        targetClass = targetObject?.Get<QZ_BattleCharClass>();
        if (targetClass != null) return true;

        var missing = targetObject == null ? nameof(targetObject) : nameof(QZ_BattleCharClass);
        KX_Log.Error($"Attack {missing} not exist, targetSide: {targetSide} targetSlotID: {targetSlotID}");
        return false;
    }

    void BeginTimeline()
    {
        hpBeforeAction = HP;
        curTime = curFrame = curHit = 0;
        CheckActionSkill();
        if (curSkillInstance?.GetSkillType() == KX_SkillType.ATTACK) CancelSpecialMove();
        CalculateAllTargetTotalDamage();
        actionSide = curSkillInstance == null ? oppSide : CheckSkillActionSide(curSkillInstance.skillDefine);
    }

    void EndTimeline(QZ_ActionDefine action)
    {
        ProcUIEffect(action, actionSide, targetSlotID);
        ProcAllDamageTrigger(action, actionSide, targetSlotID);
        ProcSkillAndHPUpdateEvent(curSkillInstance);
        LandIfAny(postFunctionInstance);
        if (action.dimBG) battleMain.EndOverlay();
        ForgetTarget();
        targetSlotID = -1;
        Back();
    }

    void LandIfAny(QZ_SkillInstance? instance)
    {
        if (instance != null) ProcSkillAndHPUpdateEvent(instance);
    }

    Tween MoveTo(Vector3 localPosition, float seconds)
    {
        moveTargetPos = localPosition;
        return Tween.LocalPosition(Node, localPosition, seconds);
    }

    void ForgetTarget() => (targetObject, targetClass) = (null, null);

    void ForgetActionSkill() => curSkillInstance = preFunctionInstance = postFunctionInstance = hitFunctionInstance = null;
}

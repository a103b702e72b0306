namespace Lanternfall.Game.Battle.Actors;

// The hits of the timeline that only show something.
public sealed partial class QZ_BattleCharClass
{
    const int ScreenEffectLayer = 11;
    const float ScreenEffectScale = 100;
    const int MiddleSlot = 1;

    /// <summary>How far effects stand in front of the figure that they belong to.</summary>
    const float EffectDepth = -1;

    /// <summary>Shows an effect at an offset from the actor's centre.</summary>
    public void SpawnParticleHelper(string effectName, Vector3 offset) =>
        battleMain.SpawnParticleHelper(effectName, CenterPosition + offset);

    /// <summary>Shows a hit's effect at the feet of one target.</summary>
    public void ProcActionSupportEffect(int iHit, QZ_BattleCharClass? target)
    {
        if (!IsPresent(target)) return;

        var hit = HitOf(ActingAction, iHit);
        var position = target.Node.Position + ScatteredOffset(hit);
        if (!ShowEffect(hit, target.selfSide, particle => particle.Position = position)) LogMissingEffect(ActingAction, iHit);
    }

    public void ProcTeamAllEffect(QZ_Side side)
    {
        foreach (var slot in KX_AreaTarget.SlotsOf(KX_ActionArea.ALL)) ProcTeamEffectByTargetSlot(side, slot);
    }

    public void ProcTeamEffectByTargetSlot(QZ_Side side, int slot) =>
        ProcActionSupportEffect(curHit, battleMain.ActorAt(side, slot));

    /// <summary>Shows an effect on the actor itself for its own side, else on the single target.</summary>
    public void ProcSingleEffect(QZ_Side effectSide, KX_HitDefine hit)
    {
        var anchor = effectSide == selfSide ? this : targetClass;
        var position = anchor == null ? Vector3.Zero : anchor.CenterPosition + InFront(hit.posX, hit.posY, hit.posZ);
        ShowEffect(hit, effectSide, particle => particle.Position = position);
    }

    public void ProcGlobalEffect(KX_HitDefine hit) =>
        ShowEffect(hit, group: null, particle => particle.Position = SeenFrom(selfSide, hit.posX, hit.posY, hit.posZ));

    public void ProcScreenEffect(KX_HitDefine hit) => ShowEffect(hit, group: null, particle =>
    {
        particle.Position = new Vector3(hit.posX, hit.posY, hit.posZ);
        particle.SetLayerOfSubtree(ScreenEffectLayer);
        particle.LocalScale = new Vector3(ScreenEffectScale);
    });

    public void ProcTeamGlobalEffect(KX_HitDefine hit, QZ_Side side) => ShowEffect(hit, side, particle =>
        particle.LocalPosition = battleMain.GetCharBaseLocalPos(side, MiddleSlot) + SeenFrom(side, hit.posX, hit.posY, hit.posZ));

    /// <summary>Shows the skill's own effects on its user and its targets, as the action ends.</summary>
    public void ProcUIEffect(QZ_ActionDefine curAction, QZ_Side targetSide, int targetSlotID)
    {
        if (curSkillDefine is not { } skill) return;

        if (skill.selfEffect != "") battleMain.SpawnCharParticleHelper(skill.selfEffect, selfSide, selfSlotID);
        if (skill.targetEffect == "") return;

        foreach (var slot in KX_AreaTarget.SlotsOf(curAction.actionArea, targetSlotID))
        {
            battleMain.SpawnCharParticleHelper(skill.targetEffect, targetSide, slot);
        }
    }

    /// <summary>Actions are written for the player's side; the enemy's faces the other way.</summary>
    static Vector3 SeenFrom(QZ_Side side, float x, float y, float z) => new(x, y, side == QZ_Side.ENEMY_SIDE ? -z : z);

    Vector3 InFront(float x, float y, float z) => SeenFrom(selfSide, x, y, z) + Vector3.UnitZ * EffectDepth;

    Vector3 ScatteredOffset(KX_HitDefine hit) => InFront(
        hit.posX + Chance.Looks.Range(-hit.range, hit.range), hit.posY + Chance.Looks.Range(-hit.range, hit.range), hit.posZ);

    Node? SpawnParticle(KX_HitDefine hit, float lifeTime) =>
        hit.particleName == "" ? null : battleMain.SpawnParticle(hit.particleName, isLoop: false, lifeTime);

    /// <summary>Spawns, groups, places and starts the particle of a hit; false when it has none.</summary>
    bool ShowEffect(KX_HitDefine hit, QZ_Side? group, Action<Node> place)
    {
        if (SpawnParticle(hit, lifeTime: 0) is not { } particle) return false;

        if (group is { } side) battleMain.SetParticleEffectGroup(side, particle);
        place(particle);
        battleMain.StartParticle(particle, isLoop: false);
        return true;
    }

    void LogMissingEffect(QZ_ActionDefine action, int iHit) =>
        KX_Log.Error($"Char ID:{charID} action:{action.actionID} hit:{iHit} create  effect FAIL. Please check!");
}

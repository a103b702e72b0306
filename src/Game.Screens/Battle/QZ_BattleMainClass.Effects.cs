namespace Lanternfall.Game.Screens.Battle;

// Effects and floating numbers, which are made once and used again.
public sealed partial class QZ_BattleMainClass
{
    const string EffectFolder = "BattleEffect/";
    const float NumberScatter = 0.5f;
    const float NumberLineHeight = 0.9f;
    const float NumberColumnHeight = 3;
    const float NumberColumnReach = 2;
    const string HealSound = "se098";
    const string PoisonSound = "se_poison_dam";
    const string BleedSound = "SFX_010_bleed";

    /// <summary>Effect packages read in one frame while the battle loads.</summary>
    const int EffectsReadAFrame = 3;

    // These serve both sides. The effects built last for one wave; their templates, for the battle.
    readonly Pool<QZ_BattleEffect> enemyParticlePool = new();
    readonly Dictionary<string, ObjectTree> enemyParticlePrefabMap = [];

    readonly Pool<KX_HitNumber> hitNumPool = new();

    /// <summary>An effect's template from its package, else the built-in one.</summary>
    public static ObjectTree? LoadParticlePrefab(string effectName, Dictionary<string, ObjectTree> map) =>
        CachedTree(effectName, map, () => LoadPackagePrefab(effectName) ?? Resources.Load<ObjectTree>(EffectFolder + effectName));

    public static ObjectTree? LoadPackagePrefab(string effectName) =>
        Package.Open($"/{EffectFolder}{effectName}{PackageFiles.Extension}")?.Load<ObjectTree>(effectName);

    public override Node? SpawnParticle(string fileName, bool isLoop, float lifeTime)
    {
        var effect = enemyParticlePool.FindFree(fileName);
        if (effect is null && LoadParticlePrefab(fileName, enemyParticlePrefabMap) is { } template)
        {
            var draft = template.Build().Called(fileName).At(QZ_BattleDefine.FAR_X, 0).With(new QZ_BattleEffect());
            effect = enemyParticlePool.Add(draft, enemyEffectGroup);
        }

        effect?.lifeTime = lifeTime;

        // It may have been turned to fly as a shot.
        effect?.Node.Angle = 0;
        return effect?.Node;
    }

    public override void SetParticleEffectGroup(QZ_Side side, Node particle) =>
        particle.SetParent(side == EnemySide ? enemyEffectGroup : playerEffectGroup);

    public void SetHitEffectGroup(QZ_Side side, Node particle) =>
        particle.SetParent(side == EnemySide ? enemyHitGroup : playerHitGroup);

    public override void StartParticle(Node? newObject, bool isLoop)
    {
        if (newObject?.Get<QZ_BattleEffect>() is not { } effect) return;
        if (isLoop) effect.Play();
        else effect.StartEffect();
    }

    public override void SpawnParticleHelper(string effectName, Vector3 pos)
    {
        var effect = SpawnParticle(effectName, isLoop: false, lifeTime: 0);
        effect?.Position = pos;
        StartParticle(effect, isLoop: false);
    }

    /// <summary>An effect of the field's layer plays on the actor, any other on its card.</summary>
    public override void SpawnCharParticleHelper(string effectName, QZ_Side side, int slot)
    {
        if (slot < 0) return;
        var actor = ActorAt(side, slot);
        if (actor is not { HP: > 0 })
        {
            var reason = actor is null ? "charObject is null" : "char is dead";
            KX_Log.Error($"SpawnCharInfoParticleHelper: {reason}: side:{(int)side} slot:{slot}");
            return;
        }

        if (SpawnParticle(effectName, isLoop: false, lifeTime: 0) is not { } effect) return;
        var (parent, position) =
            effect.Layer != QZ_Define.BATTLE_EFFECT_LAYER ? (CardAt(side, slot).Node.Parent, CardAt(side, slot).Center)
            : side == EnemySide ? (enemyGroup, actor.CenterPosition)
            : (charGroup, charGroup.ToWorld(actor.originalLocalPos));
        effect.SetParent(parent);
        effect.Position = position;
        StartParticle(effect, isLoop: false);
    }

    public override void SpawnHitNum(QZ_Side side, int number, Vector3 pos, bool isCritical, float typeAdvantage)
    {
        var scatter = new Vector3(Scatter(), Scatter(), 0);
        CommonSpawnHPNum(side).Show(number, NumberPlace(pos + scatter), isCritical, typeAdvantage);

        static float Scatter() => Chance.Looks.Range(-NumberScatter, NumberScatter);
    }

    public override void SpawnHealNum(QZ_Side side, int number, Vector3 pos)
    {
        CommonSpawnHPNum(side).ShowHeal(number, NumberPlace(pos));
        PlaySound(HealSound);
    }

    public override void SpawnPoisonNum(QZ_Side side, int number, Vector3 pos)
    {
        CommonSpawnHPNum(side).ShowPoison(number, NumberPlace(pos));
        PlaySound(PoisonSound);
    }

    public override void SpawnBleedNum(QZ_Side side, int number, Vector3 pos)
    {
        CommonSpawnHPNum(side).ShowBleed(number, NumberPlace(pos));
        PlaySound(BleedSound);
    }

    public void ClearHitNumPool() => hitNumPool.Clear();

    /// <summary>A name that would leave its folder counts as missing.</summary>
    static ObjectTree? CachedTree(string name, Dictionary<string, ObjectTree> map, Func<ObjectTree?> load)
    {
        if (!map.ContainsKey(name) && SafePath.StaysInside(name) && load() is { } tree) map[name] = tree;
        return map.GetValueOrDefault(name);
    }

    /// <summary>
    /// Reads, while the battle loads, the effects that its fighters' skills and its waves can show, so that no frame of the
    /// fight has to read a package.
    /// </summary>
    Routine ReadBattleEffects()
    {
        string[] always = [AppearEffect, QZ_BattleCharClass.DeathEffect, QZ_BattleCharInfoClass.PickEffect];
        var names = always.Concat(SkillsOfBattle().SelectMany(EffectsOf)).Distinct().ToList();
        foreach (var chunk in names.Chunk(EffectsReadAFrame))
        {
            foreach (var name in chunk) LoadParticlePrefab(name, enemyParticlePrefabMap);
            yield return Wait.Frame;
        }
    }

    /// <summary>The skills of the party on the field and in reserve, and of every wave's enemies or opponents.</summary>
    IEnumerable<int> SkillsOfBattle()
    {
        var fighters = Enumerable.Range(0, Slots).Select(slot => ActorAt(PlayerSide, slot)).OfType<QZ_BattleCharClass>()
            .SelectMany(actor => actor.skillRuntime.OfType<QZ_SkillRuntime>().Concat(actor.sourcePassiveSkillList))
            .Select(runtime => runtime.skillID);
        var members = playerReservedList.Concat(Entry.sectionList.SelectMany(section => section.pvpEnemyList))
            .SelectMany(member => member.activeSkill.Concat(member.skillData.Keys));
        var enemies = Entry.sectionList.SelectMany(section => section.enemyList).Where(enemy => !enemy.empty)
            .SelectMany(enemy => QZ_EnemyTable.Instance.GetEnemyDefine(enemy.ID) is { } define
                ? [.. define.enemySkillMap.GetValueOrDefault(enemy.skillGroupID) ?? [],
                    .. define.enemyPassiveMap.GetValueOrDefault(enemy.passiveGroupID) ?? []]
                : Enumerable.Empty<KX_EnemySkill>())
            .Select(skill => skill.skillID);
        return fighters.Concat(members).Concat(enemies).Distinct();
    }

    /// <summary>The effects that a skill's actions play, whichever of its parts acts.</summary>
    static IEnumerable<string> EffectsOf(int skillID)
    {
        if (!KX_SkillTable.Instance.skillMap.TryGetValue(skillID, out var skill)) return [];

        return PartsOf(skill).Select(part => QZ_ActionTable.Instance.GetAction(CommonActions, ActionIDOf(part)))
            .SelectMany(action => action?.hit ?? []).Select(hit => hit.particleName).Where(name => name != "");
    }

    /// <summary>The skill and those of its parts that can act in its stead.</summary>
    static IEnumerable<KX_SkillDefine> PartsOf(KX_SkillDefine skill) =>
        new[] { skill, skill.passiveFunction }.Concat(skill.operationList).OfType<KX_SkillDefine>();

    /// <summary>Reads an action's effects during its wind-up, one a frame, so that the frame of the hit stays short.</summary>
    Routine ReadEffectsAhead(QZ_ActionDefine action)
    {
        foreach (var hit in action.hit ?? [])
        {
            yield return Wait.Frame;
            if (hit.particleName != "") LoadParticlePrefab(hit.particleName, enemyParticlePrefabMap);
        }
    }

    /// <summary>In front of an actor, and below its numbers that still show, so that 77 and 77 do not read as 777.</summary>
    Vector3 NumberPlace(Vector3 position)
    {
        var place = position + Vector3.UnitZ * QZ_BattleDefine.HIT_NUM_OFFSET_Z;
        var freeY = hitNumPool.All.Where(number => number.isActive).Select(number => number.Origin)
            .Where(origin => Vector3.Distance(origin with { Y = place.Y }, place) < NumberColumnReach)
            .Select(origin => origin.Y - NumberLineHeight).Append(place.Y).Min();
        return place.Y - freeY < NumberColumnHeight ? place with { Y = freeY } : place;
    }

    /// <summary>Renders ahead the figures of the numbers that a hit on each fighter of the wave shows first.</summary>
    void PrepareHitNumbers()
    {
        foreach (var side in (ReadOnlySpan<QZ_Side>)[PlayerSide, EnemySide])
        {
            var number = CommonSpawnHPNum(side);
            foreach (var actor in ActorsOf(side)) number.PrepareFigures(NumberPlace(actor.CenterPosition));
        }
    }

    KX_HitNumber CommonSpawnHPNum(QZ_Side side)
    {
        var number = hitNumPool.FindFree() ?? hitNumPool.Add(KX_HitNumber.Build(), enemyHitGroup);
        SetHitEffectGroup(side, number.Node);
        return number;
    }

    void ClearParticles()
    {
        enemyParticlePool.Clear();
        enemyParticlePrefabMap.Clear();
    }
}

/*
 * Sets up a fresh game run for each test, builds skills, records and actors from short JSON, and
 * plays actions and turns on them. The constructor loads the tables before any helper runs, since
 * Skill writes into the shared skill table. Add builds on Place and then gives the actor its stats
 * and skills. A test either calls Use for one action, or stores commands through Choose or the AI
 * and lets PlayTurn order them, play them through Use and finish with EndTurn.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Battle;

/// <summary>A field to put actors on, and the least of a scene's turn loop. JSON here is written with single quotes.</summary>
public abstract class BattleTest : IDisposable
{
    protected const QZ_Side Party = QZ_Side.PLAYER_SIDE;
    protected const QZ_Side Foes = QZ_Side.ENEMY_SIDE;

    /// <summary>Damage equal to the user's STR.</summary>
    protected const string Hurts = "'damage': {'basePower': {'str': 100}}";

    const string OneHit = "'hit': [{'frame': 3}]";
    const int MostCommandsInATurn = 20;

    protected BattleTest()
    {
        // Place makes level 1 actors, and 500 is the standard value for that level. The damage
        // tests rest on it: armor of 500 halves a hit, as 500 / (500 + 500).
        World.Load<QZ_AttackerLevelStdValue>("""{"table": {"1": 500}}""");
        // The skill table starts empty, so the ids that Skill hands out begin at 1 in each test.
        World.Load<KX_SkillTable>("{}", "{}", "{}");
        Scene = World.Place(new TestScene());
    }

    protected GameRun World { get; } = new();

    protected TestScene Scene { get; }

    protected QZ_BattleMainActionClass Commands => Scene.battleMainAction;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
    }

    /// <summary>
    /// The braces are added here, so callers pass only the members, and an empty string gives an
    /// empty object.
    /// </summary>
    protected static JsonObject Json(string members) => GameRun.Json("{" + members + "}").RequireObject();

    protected static QZ_ActionDefine ActionOf(string members) => QZ_ActionDefine.Parse(Json(members));

    /// <summary>Adds a skill to the table, under the next free id.</summary>
    protected static KX_SkillDefine Skill(string members)
    {
        var skills = KX_SkillTable.Instance.skillMap;
        // Count + 1 is free as long as skills enter the table only through here and none is
        // removed. Give and the string form of Use add one per call too.
        var skill = KX_SkillDefine.ParseSkillJSONObject(new KX_SkillDefine { ID = skills.Count + 1 }, Json(members));
        return skills[skill.ID] = skill;
    }

    /// <summary>An enemy record with 1000 HP and 100 STR unless the stats say otherwise.</summary>
    protected static QZ_EnemyDefine Record(string stats = "", params KX_SkillDefine[] skills)
    {
        var record = new QZ_EnemyDefine { ID = 7, stats = { HP = 1000, STR = 100 } };
        record.stats.ParseJson(Json(stats));
        // Both maps get the same list, so a change made through one shows in the other.
        record.enemySkillMap[1] = record.enemyPassiveMap[1] =
            [.. skills.Select(skill => new KX_EnemySkill { skillID = skill.ID })];
        return record;
    }

    protected static QZ_EnemyConfig Entry(string members)
    {
        var entry = new QZ_EnemyConfig();
        entry.ParseJSONObject(Json(members));
        return entry;
    }

    /// <summary>Puts a level 1 actor in the next free slot of a side.</summary>
    protected QZ_BattleCharClass Add(QZ_Side side, string stats = "", params KX_SkillDefine[] skills) =>
        Add(side, Record(stats, skills), new QZ_EnemyConfig());

    protected QZ_BattleCharClass Add(QZ_Side side, QZ_EnemyDefine record, QZ_EnemyConfig entry, int? slot = null)
    {
        // The default slot is the number of actors on the side, so it is free only while the slots
        // below it are filled without a gap. Place must come first because it ties the actor to
        // its scene, side and slot.
        var actor = Place(side, slot ?? Scene.ActorsOf(side).Count());
        actor.InitAttribute(record, entry, 0, null);
        actor.InitSkillRuntime(record, entry);
        return actor;
    }

    /// <summary>An actor with a figure and no stats yet.</summary>
    protected QZ_BattleCharClass Place(QZ_Side side, int slot, bool withFigure = true)
    {
        var actor = World.Place(new QZ_BattleCharClass { isEditing = false, level = 1 });
        if (withFigure)
        {
            // A clip name outside this list counts as missing for the figure.
            var clips = new[] { "Stand", "Attack1", "Attack2", "Cast" }.Select(name => new Clip(name, 1));
            var figure =
                new Node("Figure").With(new FigureRenderer()).With(new Figure { Clips = [.. clips] });
            // The Center node's height of 3 is where shots arrive and where some effects start.
            actor.SetFront(Stage.Add(figure.Add(new Node("Center") { Y = 3 }), actor.Node));
            actor.ShowFront();
        }

        actor.InitCharDefine(new QZ_CharacterDefine { ID = 7 }, Scene, side, slot);
        // Slots are 10 apart and the sides 20 apart in depth. The position must be set before
        // UpdateOriginalPos, which records it as the place the actor returns to after a move.
        actor.Node.Position = new Vector3(slot * 10, 0, side == Party ? 0 : 20);
        actor.UpdateOriginalPos();
        Scene.Places[(side, slot)] = actor.Node;
        return actor;
    }

    /// <summary>Plays one whole action of a skill.</summary>
    protected void Use(QZ_BattleCharClass actor, string skill, int targetSlot = 0, string action = OneHit) =>
        Use(actor, Skill(skill), targetSlot, action);

    protected void Use(QZ_BattleCharClass actor, KX_SkillDefine skill, int targetSlot = 0, string action = OneHit)
    {
        // The side follows from the skill's target type, so callers give only a slot. Time is then
        // stepped until the actor reports that its action is over.
        actor.Attack(skill, 1, ActionOf(action), actor.CheckSkillActionSide(skill), targetSlot);
        World.StepUntil(() => !actor.isAttacking);
    }

    /// <summary>Lands a support skill with these modifiers, without playing an action.</summary>
    protected static void Give(QZ_BattleCharClass target, string modifiers, QZ_BattleCharClass? from = null) =>
        target.AddAndApplySupportInstance(new QZ_SkillInstance(from ?? target, Skill($"'modifier': {{{modifiers}}}"), 1));

    protected QZ_BattleCommand Choose(QZ_BattleCharClass actor, int skillIndex, int targetSlot = 0)
    {
        var command = new QZ_BattleCommand { targetSlot = targetSlot };
        // The index refers to the actor's own skills, so the actor must have been added with them.
        // Filling the command comes before storing it under the actor's side and slot.
        actor.UpdateSkillToCommand(skillIndex, command);
        Commands.SetCommand(actor.selfSide, actor.selfSlotID, command);
        return command;
    }

    /// <summary>Orders and plays the chosen commands, ends the turn, and gives the commands that acted.</summary>
    protected List<QZ_BattleCommand> PlayTurn()
    {
        Commands.StartAction();
        foreach (var actor in Scene.AllActors()) actor.UpdateCooldown();

        var acted = new List<QZ_BattleCommand>();
        while (Commands.globalCommandList.First is { Value: var command } && Scene.GetMemberCharCount(Foes) > 0)
        {
            // The command is taken off before the checks below, so one whose actor is dead or
            // unable to act is dropped and the loop moves on.
            Commands.globalCommandList.RemoveFirst();
            if (Scene.ActorAt(command.curSide, command.slot) is not { HP: > 0 } actor || actor.IsNoActionState()) continue;

            var skill = command.skillDefine!;
            // An operation takes the place of the skill first, and a passive command then plays
            // the passive function of whichever was picked. A taunt overrides the chosen slot.
            if (command.skillOperationIndex >= 0) skill = skill.operationList[command.skillOperationIndex];
            Use(
                actor,
                command.isPassive ? skill.passiveFunction! : skill, actor.tauntSourceChar?.selfSlotID ?? command.targetSlot);
            actor.skillRuntime[command.skillIndex]!.SetCooldown();
            acted.Add(command);
            // The twentieth command played fails the test, so a list that keeps refilling cannot
            // hang the run.
            Assert.True(acted.Count < MostCommandsInATurn, "The turn does not end.");
        }

        Commands.ResetCommand();
        EndTurn();
        return acted;
    }

    protected void EndTurn()
    {
        foreach (var side in new[] { Foes, Party })
        {
            // The filter runs as the loop reaches each actor, so one that died earlier in this
            // pass is skipped.
            foreach (var actor in Scene.ActorsOf(side).Where(actor => actor.NotDead()))
            {
                actor.ApplyTurnSkill();
                actor.FinalizeAttribute();
            }

            // Instances age after the turn effects were applied and before the expired ones are
            // removed, so an effect still works in its last turn. The removal covers dead actors
            // as well.
            Scene.SkillInstancesOf(side).ForEach(instance => instance.AddTurn(1));
            foreach (var actor in Scene.ActorsOf(side))
            {
                actor.RemoveExpiredSkillInstance();
                Scene.UpdateBuffIcon(actor);
            }
        }
    }
}

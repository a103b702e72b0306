/*
 * Checks how an action's timeline turns into hits, shots, effects, movement and deaths. Actors
 * come from the base class, and an action is either played to its end by Use or started with
 * Attack and stepped by hand when a moment in between matters. What happened is read from the
 * scene's records of numbers, events and particles, and from the actors' HP and state.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class ActionTests : BattleTest
{
    [Theory]
    [InlineData(1000, "hit 200,hit 200,hit 200,hit 400")]
    [InlineData(3, "hit 1,hit 1,hit 1,hit 1")]
    public void Hits_share_the_damage_by_ratio(int str, string numbers)
    {
        Add(Foes, "'HP': 5000");
        // The ratios add up to 5, so 1000 damage gives 200 per share and 400 for the double one,
        // and the hit with ratio 0 shows no number. With 3 damage a share is 0.6 and the double
        // one 1.2, yet each shows as 1.
        Use(
            Add(Party, $"'STR': {str}"),
            Hurts, action: "'hit': [{'ratio': 1}, {'ratio': 1}, {'ratio': 0}, {'ratio': 1}, {'ratio': 2}]");
        Assert.Equal(numbers.Split(','), Scene.Numbers);
    }

    [Fact]
    public void A_shot_hurts_on_arrival()
    {
        var enemy = Add(Foes);
        var shot = ActionOf("'hit': [{'type': 2, 'duration': 15, 'particleName': 'Arrow', 'shakeID': 2, 'soundName': 'Twang'}]");
        Add(Party).Attack(Skill(Hurts), 1, shot, Foes, 0);

        // The shake and the sound come with the launch, the damage only with the arrival, between
        // 0.4 and 0.5 seconds later.
        World.StepUntil(() => Scene.Particles.Count > 0);
        Assert.Equal(["shake 2", "sound Twang"], Scene.Events);
        World.StepSeconds(0.4f);
        Assert.Empty(Scene.Numbers);
        World.StepSeconds(0.1f);
        Assert.Equal(900, enemy.HP);
        // The shot ends at the height of the target's Center node, 3, and one unit short of its
        // depth of 20.
        Assert.Equal(new Vector3(0, 3, 19), Scene.Particles[0].Position);
    }

    [Fact]
    public void A_shot_without_a_particle_does_nothing()
    {
        Add(Foes);
        Use(Add(Party), Hurts, action: $"'actionID': 4, 'hit': [{{'type': 2, 'particleName': '{TestScene.UnknownParticle}'}}]");
        Assert.Empty(Scene.Numbers);
        // The 7 is the character id that Place gives to its actors, and the doubled space is part
        // of the logged text.
        World.Log.ExpectError("Char ID:7 action:4 hit:0 create  effect FAIL");
    }

    [Theory]
    [InlineData(3, 1, 5, 16)]
    [InlineData(4, 1, 2, 16)]
    [InlineData(5, 1, 5, -4)]
    [InlineData(6, 1, 2, -4)]
    [InlineData(7, 1, 2, -3)]
    [InlineData(8, 1, 2, -3)]
    [InlineData(9, 1, 2, 3)]
    [InlineData(10, 1, 2, 3)]
    public void An_enemys_effect_hits_are_mirrored_in_depth(int type, float x, float y, float z)
    {
        Add(Party);
        // The enemy stands at depth 20 and its target at 0. Types 3 and 4 start from the enemy, 20
        // - 3 - 1 = 16, and types 5 and 6 from the target, 0 - 3 - 1 = -4. Types 3 and 5 also add
        // the Center's height of 3 to posY. Types 7 and 8 only negate posZ, and 9 and 10 keep it.
        Use(Add(Foes), Hurts, action: $"'hit': [{{'type': {type}, 'particleName': 'Glow', 'posX': 1, 'posY': 2, 'posZ': 3}}]");
        Assert.Equal(new Vector3(x, y, z), Assert.Single(Scene.Particles).Position);
        Assert.Empty(Scene.Numbers);
    }

    [Fact]
    public void The_timeline_waits_out_its_last_hit_and_stands_still_while_paused()
    {
        var (hero, enemy) = (Add(Party), Add(Foes));
        enemy.isPause = true;
        var action = ActionOf("'dimBG': 1, 'aniName': 'Cast', 'hit': [{'frame': 10, 'maxDelay': 6, 'hitDuration': 5}]");
        enemy.Attack(Skill(Hurts), 1, action, Party, 0);
        // The overlay and the clip are already set when the pause holds the timeline, so only the
        // hit is missing.
        World.StepSeconds(0.9f);
        Assert.Equal((1000, true, "Cast"), (hero.HP, Scene.isOverlay, enemy.curSkeletionAnimation!.Current!.Name));

        enemy.isPause = false;
        World.StepUntil(() => !enemy.isAttacking);
        // The action ends on the first frame past 10 + 6 + 5 = 21, the hit's frame, delay and
        // duration together.
        Assert.Equal((22, 900, false, QZ_CharacterState.CHAR_FINISH), (enemy.curFrame, hero.HP, Scene.isOverlay, enemy.state));
    }

    [Fact]
    public void Hits_due_in_one_frame_land_in_the_frames_that_follow()
    {
        Add(Party, "'HP': 5000");
        var enemy = Add(Foes);
        enemy.Attack(Skill(Hurts), 1, ActionOf("'hit': [{}, {}, {}]"), Party, 0);

        // One hit lands per step even though the three share a frame, and the fourth step shows
        // that none is repeated. ToList runs the steps here.
        var landed = Enumerable.Range(0, 4).Select(_ =>
        {
            World.Step();
            return Scene.Numbers.Count;
        }).ToList();
        Assert.Equal([1, 2, 3, 3], landed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("'hit': []")]
    [InlineData("'hit': [{'frame': -1}]")]
    public void A_skills_functions_land_in_order_even_without_a_usable_hit(string action)
    {
        // The amounts 1, 2 and 3 tell the pre-function, the skill itself and the post-function
        // apart in the record.
        Use(Add(Party), """
            'target': 'self', 'modifier': {'HealFixed': 2},
            'preFunction': {'modifier': {'HealFixed': 1}}, 'postFunction': {'modifier': {'HealFixed': 3}}
            """, action: action);
        Assert.Equal(["heal 1", "heal 2", "heal 3"], Scene.Numbers);
    }

    [Theory]
    [InlineData(KX_ActionPos.NORMAL_MOVE, 2)]
    [InlineData(KX_ActionPos.NOT_MOVE, 0)]
    [InlineData(KX_ActionPos.FLASH_MOVE, 2)]
    [InlineData((KX_ActionPos)0, 0)]
    public void A_player_actor_steps_up_and_always_comes_home(KX_ActionPos position, float height)
    {
        Add(Foes);
        var hero = Add(Party);
        var action = ActionOf($"'position': {(int)position}, 'hit': [{{'frame': 3, 'hitDuration': 5}}]");
        hero.Attack(Skill(Hurts), 1, action, Foes, 0);
        // The height is read as the hit lands, before the actor goes back. Home is the origin
        // because the actor stands in the party's slot 0.
        World.StepUntil(() => Scene.Numbers.Count > 0);
        Assert.Equal(height, hero.Node.Y);
        World.StepUntil(() => !hero.isAttacking);
        Assert.Equal(Vector3.Zero, hero.Node.LocalPosition);
    }

    [Fact]
    public void An_attack_on_an_empty_slot_ends_at_once()
    {
        var hero = Add(Party);
        // Dimming is asked for so that an overlay left on by the early end would show.
        hero.Attack(Skill(Hurts), 1, ActionOf("'dimBG': 1"), Foes, 2);
        Assert.False(hero.isAttacking || Scene.isOverlay);
        World.Log.ExpectError("Attack targetObject not exist, targetSide: ENEMY_SIDE targetSlotID: 2");
    }

    [Fact]
    public void A_missing_clip_or_figure_does_not_stop_the_battle()
    {
        var hero = Add(Party, "'STR': 1000");
        var ghost = Place(Foes, 0, withFigure: false);
        // Place gives no stats, so they are set here. The entry also shows that a single drop may
        // be written without a list.
        ghost.InitAttribute(Record(), Entry("'deadDrop': {'item': 5, 'count': 1}"), 0, null);

        Use(ghost, Hurts);
        Use(hero, Hurts, action: "'aniName': 'Juggle', 'hit': [{}]");
        World.StepSeconds(1);

        Assert.Equal(900, hero.HP);
        Assert.Contains("drop 5 x1", Scene.Events);
        World.Log.ExpectError("Error: Action : Exception:");
    }

    [Theory]
    [InlineData("self", "010 000", 1)]
    [InlineData("ally", "001 000", 1)]
    [InlineData("team", "111 000", 1)]
    [InlineData("teamExcludeSelf", "101 000", 1)]
    [InlineData("enemy", "000 001", 0)]
    [InlineData("allEnemy", "000 111", 0)]
    [InlineData("environment", "010 000", 0)]
    public void The_target_type_decides_where_a_skill_lands(string target, string landed, int agedWithParty)
    {
        // Three actors per side, the party first, so each result reads as party slots and then
        // enemy slots. The user is in party slot 1 and aims at slot 2, which keeps self, ally and
        // team apart.
        for (var i = 0; i < 6; i++) Add((QZ_Side)(i / 3));
        Use(
            Scene.ActorAt(Party, 1)!,
            $"'type': 'support', 'target': '{target}', 'modifier': {{'strAdd': 10}}", targetSlot: 2, action: "");

        Assert.Equal(landed, string.Concat(Scene.AllActors().Select(actor => actor.superSkillInstanceList.Count)).Insert(3, " "));
        // A skill that lands on the whole team is still listed once here, while one for the
        // environment lands on its user and is not listed.
        Assert.Equal(agedWithParty, Scene.playerSuperSkillInstanceList.Count);
    }

    [Fact]
    public void An_actor_that_spends_its_last_HP_finishes_its_action_and_dies_once()
    {
        var enemy = Add(Foes);
        var hero = Add(Party, "'HP': 128");
        // The pre-function takes more HP than the hero has before any hit lands. The enemy still
        // loses the full 100, shared by both hits, so the one at frame 40 is played before the
        // death is counted.
        Use(
            hero,
            Hurts + ", 'preFunction': {'target': 'self', 'modifier': {'HPReducePercent': 200}}",
            action: "'hit': [{}, {'frame': 40}]");
        Assert.Equal((900, 1, QZ_CharacterState.CHAR_DEAD), (enemy.HP, World.State.deadCount, hero.state));
    }
}

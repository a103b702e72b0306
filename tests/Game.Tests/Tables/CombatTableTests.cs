/*
 * These tests cover the tables that battles read: standard values by level, enemies, actions with
 * their hits, and the staging of effects. Most load a whole table through a TestRun, while the hit
 * tests call QZ_ActionDefine.Parse directly on a small object. They fix the defaults for absent
 * keys, the rule for repeated ids and the point where bad input ends a reading.
 */
namespace Lanternfall.Game.Tests.Tables;

public sealed class CombatTableTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Key -1 is passed over, but 201 ends the reading, so the 1 for level 5 is never stored.
    /// Asking for level 201 logs an error and returns 0.
    /// </summary>
    [Fact]
    public void Standard_values_stop_at_a_level_that_is_too_high()
    {
        var table = run.Load<QZ_AttackerLevelStdValue>("""{ "table": { "-1": 1, "0": 12.5, "200": 7, "201": 1, "5": 1 } }""");

        Assert.Equal([12.5f, 7, 0, 0], new[] { 0, 200, 5, 201 }.Select(table.GetValue));
        run.Log.ExpectError("ERROR: QZ_AttackerLevelStdValue.GetValue Invalid level:201");
        run.ExpectReadFailure("ERROR: QZ_AttackerLevelStdValue Data parsing error. File:QZ_AttackerLevelStdValue");
    }

    /// <summary>
    /// The passive group stands before the stats of enemy 7 and is lost, while the skill and
    /// command groups after them are kept.
    /// </summary>
    [Fact]
    public void An_enemys_groups_must_follow_its_stats()
    {
        var table = run.Load<QZ_EnemyTable>("""
            { "0": { "stats": {} },
              "7": { "passive": { "1": [9] }, "stats": { "HP": 50 },
                     "skill": { "1": [3], "1": [12.9, "x"], "2": 5 }, "command": { "3": [105, 2] } },
              "007": { "stats": { "HP": 1 } } }
            """);

        var enemy = table.GetEnemyDefine(7)!;
        Assert.Equal((7, 50f), (enemy.ID, enemy.stats.HP));
        var group = Assert.Single(enemy.enemySkillMap).Value;
        // The later of the two lists under "1" is the one kept. 12.9 becomes skill 12, "x" becomes
        // skill 0, and each gets level 1.
        Assert.Equal([(12, 1), (0, 1)], group.Select(skill => (skill.skillID, skill.skillLevel)));
        Assert.Equal([105, 2], enemy.enemyCommandMap[3]);
        Assert.Empty(enemy.enemyPassiveMap);
        Assert.Null(table.GetEnemyDefine(0));
        run.Log.ExpectError("ERROR: Fail to get KX_EnemyDefine CharID:7, level:1");
        run.Log.ExpectError("ERROR: Fail to get KX_EnemyDefine CharID:0, level:1");
        run.Log.ExpectError("ERROR: ParseEnemyJSONObject : file:  CharID:7 Exception:");
        run.Log.ExpectError("ERROR: previous enemy with the key: 7 CharID:7");
    }

    /// <summary>
    /// Without a hit key the list is null and the total is 1, whereas a hit that is no list gives
    /// an empty list and 0. In the last row 60 + 30 = 90, because the type 3 hit, whose ratio
    /// defaults to 100, is left out of the sum.
    /// </summary>
    [Theory]
    [InlineData("{}", null, 1)]
    [InlineData("""{ "hit": 5 }""", 0, 0)]
    [InlineData("""{ "hit": [{ "frame": 3 }, 7] }""", 1, 100)]
    [InlineData("""{ "hit": [{ "ratio": 60 }, { "type": 2, "ratio": 30 }, { "type": 3 }] }""", 3, 90)]
    public void Only_strikes_and_shots_share_the_damage(string json, int? hits, float totalRatio)
    {
        var action = QZ_ActionDefine.Parse(JsonObject.Parse(json)!);

        Assert.Equal((hits, totalRatio), (action.hit?.Count, action.totalRatio));
    }

    [Fact]
    public void A_hit_takes_its_defaults_for_what_it_leaves_out()
    {
        var hit = Assert.Single(QZ_ActionDefine.Parse(JsonObject.Parse("""{ "hit": [{ "frame": 4 }] }""")!).hit!);

        Assert.Equal(
            (KX_HitType.DIRECT_HIT, true, 4, 10, KX_EffectType.PARTICLES, 100f),
            (hit.type, hit.checkTargetExist, hit.frame, hit.moveFrame, hit.effectType, hit.ratio));
        Assert.Equal((0, 0, 0, 0f, 0f, "", ""), (hit.maxDelayFrame, hit.hitDurationFrame, hit.shakeID, hit.posX, hit.range,
            hit.particleName, hit.soundName));
    }

    /// <summary>
    /// The keys of the hit get values other than the defaults tested above, so a field that Clone
    /// forgets shows up as a difference. A new field should be added to this text as well.
    /// </summary>
    [Fact]
    public void A_clone_equals_its_action_and_shares_no_hit()
    {
        var action = QZ_ActionDefine.Parse(JsonObject.Parse("""
            { "aniName": "Cast", "dimBG": 0.5, "hit": [{
              "type": 2, "checkTargetExist": 0, "frame": 1, "maxDelay": 2, "startPosX": 3, "startPosY": 4, "startPosZ": 5,
              "duration": 6, "hitDuration": 7, "effectType": 8, "particleName": "p", "shakeID": 9, "soundName": "s",
              "posX": 10, "posY": 11, "posZ": 12, "range": 13, "ratio": 14 }] }
            """)!);

        var clone = action.Clone();

        Assert.Equivalent(action, clone, strict: true);
        Assert.NotSame(action.hit![0], clone.hit![0]);
        Assert.Equal(("Cast", false), (clone.playerAniName, clone.dimBG));
        Assert.Equal((2, 6, 7), (clone.hit[0].maxDelayFrame, clone.hit[0].moveFrame, clone.hit[0].hitDurationFrame));
    }

    /// <summary>
    /// An action without a charID counts as character 0, so it is refused under character 1.
    /// Character 2 without an actionID meets character 1 with action 1000 on one key, which is why
    /// the lookup for (1, 1000) returns "late".
    /// </summary>
    [Fact]
    public void An_action_must_belong_to_its_character_and_the_later_of_one_key_wins()
    {
        var table = run.Load<QZ_ActionTable>("""
            { "0": { "action": [{ "actionID": 1, "name": "shared" }, { "actionID": -1 }] },
              "1": { "action": [{ "actionID": 4 }, { "charID": 1, "actionID": 1000, "name": "early" }] },
              "2": { "action": [{ "charID": 2, "name": "late" }] } }
            """);

        Assert.Equal(("shared", "late"), (table.GetAction(0, 1)?.name, table.GetAction(1, 1000)?.name));
        Assert.Null(table.GetAction(1, 4));
        Assert.Null(table.GetAction(0, -1));
        run.Log.ExpectError("Error: ParseActionJSONObject: Invalid ID: charID:0 action.charID:0 action.actionID:-1");
        run.Log.ExpectError("Error: ParseActionJSONObject: Invalid ID: charID:1 action.charID:0 action.actionID:4");
    }

    [Fact]
    public void Staging_has_defaults_and_returns_to_them_on_reload()
    {
        var table = run.Load<QZ_BattleBodyEffectTable>("""
            { "-1": { "playerScale": 5 }, "0": { "playerScale": 9 },
              "00": { "playerScale": 1.2, "effect": [{ "mode": 2, "particleName": "Glow" }, 7, { "mode": 2 }] } }
            """);

        var staging = table.GetEffectTable(0);
        Assert.Equal((1.2f, 3f, -4f), (staging.playerScale, staging.specialSkillScale, staging.specialSkillYPos));
        Assert.Equal(["Glow", null], staging.dataList.Select(effect => effect.particleName));
        // Two effects share mode 2, and GetData returns the first.
        Assert.Same(staging.dataList[0], staging.GetData(2));
        Assert.Null(staging.GetData(5));
        Assert.Equal(1, table.GetEffectTable(-1).playerScale);

        // Reload resets the object that the caller already holds, at once and before the text is
        // read again.
        table.Reload();
        Assert.Equal((1f, 0), (staging.playerScale, staging.dataList.Count));
    }
}

/*
 * Exercises owned characters: reading them from JSON, working out their combat power, equipping,
 * sorting, locking and stepping through them. The constructor fills small tables that the tests
 * share, and the expected numbers follow from those rows. Some tests work on a single character,
 * while others put characters into the global state and check its lists, parties and hints.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Core;

public sealed class CharacterTests : GameTest
{
    /// <summary>
    /// Changing a row here changes expected results below: the combat powers rest on the level,
    /// rarity, step and equipment rows, and the shard test on the shardCount of 10.
    /// </summary>
    public CharacterTests()
    {
        var characters = Game.Load<QZ_CharacterTable>("{}");
        characters.SetCharacterDefine(1, new() { ID = 1, rare = 1, cost = 9, type = [2], combatPowerScale = 0.5f });
        characters.SetCharacterDefine(2, new() { ID = 2, rare = 3, shardID = 20002, shardCount = 10 });
        characters.SetCharacterDefine(3, new() { ID = 3, rare = 3, type = [5] });
        Game.Load<QZ_RareTable>(Quoted("{'rare':[{'rare':2,'power':2},{'rare':5,'power':3}]}"));
        Game.Load<QZ_LevelTable>(Quoted(
            "{'1':[{'level':4,'HP':500,'STR':50},{'level':5,'HP':8388608,'STR':0.1,'INT':0.1},{'level':200,'HP':1000}]}"));
        Game.Load<QZ_CharPowerUpTable>(Quoted("{'1':[]}")).GetPowerUpTable(1).data[1].stats.penetration = 2;
        Game.Load<QZ_EquipTable>(Quoted("{'equip':{'30':{'maxUpgrade':3,'stats':{'will':4},'upgrade':{'will':1}}}}"));
    }

    /// <summary>
    /// Level 4 and rarity 2 give (500 HP + 50 STR × 5) × 2 × 0.5 = 750. Values past the tables use
    /// the highest row: level 201 and rarity 6 give 1000 × 3 × 0.5 = 1500. From 8388608, which is 2
    /// to the 23rd, neighbouring floats are 1 apart, so tiny terms added one by one vanish.
    /// </summary>
    [Theory]
    [InlineData("'level':4,'rare':2", 750)]
    [InlineData("'level':4,'rare':2,'powerUp':1", 765)]
    [InlineData("'level':4,'rare':2,'equipSlot':[30,99],'equipUpgrade':[3,3]", 774)]
    [InlineData("'level':5,'rare':2", 8388608)] // In single precision, left to right, STR and INT are lost in the HP.
    [InlineData("'level':201,'rare':6", 1500)]
    [InlineData("'level':-1,'rare':-1", 0)]
    public void Combat_power_follows_from_level_rarity_step_and_equipment(string members, int power)
    {
        var character = Character($"{{'ID':1,{members}}}");
        var stored = (character.level, character.rare);

        character.ValidateCombatPower();

        Assert.Equal(power, character.combatPower);
        // The limits apply only to the look-up; the character keeps its level of 201 and rarity of
        // 6.
        Assert.Equal(stored, (character.level, character.rare));
    }

    [Fact]
    public void Equipment_goes_into_empty_slots_rises_to_its_limit_and_is_used_up_by_a_power_up()
    {
        var character = Character("{'ID':1,'equipUpgrade':[2]}");

        // Item 99 is not in the equipment table, and the second try with 30 finds the slot taken.
        bool[] done = [character.Equip(0, 99), character.Equip(0, 30), character.Equip(0, 30)];
        // Both upgrades run here, left to right, as the arguments are evaluated. The slot starts
        // at upgrade 2 and the limit is 3, so the first succeeds and the second is refused.
        Assert.Equal([false, true, false, true, false], done.Append(character.UpgradeEquip(0)).Append(character.UpgradeEquip(0)));
        Assert.Equal(5, character.addStats.will);

        character.PowerUp();
        // The power-up empties the slot and takes its bonus away; the penetration of 2 comes from
        // step 1 of the power-up table.
        Assert.Equal((0, 0, 2), (character.equipSlot[0], character.addStats.will, character.baseStats.penetration));
    }

    /// <summary>
    /// Lower-case id at the top is the skin, not the character. Lists are padded or cut to 4 skills
    /// and 6 slots, and the text given for equipUpgrade is passed over. A skill needs a lower-case
    /// id and a level to be kept, and a repeated id takes its last level, here 4.
    /// </summary>
    [Fact]
    public void Odd_slots_and_skills_are_read_as_far_as_they_make_sense()
    {
        var character = Character("""
            {'id':12,'activeSkill':[5,6],'equipSlot':[1,2,3,4,5,6,7],'equipUpgrade':'none',
             'skillData':[{'id':5,'level':1},{'id':6},{'ID':7,'level':1},3,{'id':5,'level':4}]}
            """);

        Assert.Equal(12, character.skinID);
        Assert.Equal([5, 6, 0, 0], character.activeSkill);
        Assert.Equal([1, 2, 3, 4, 5, 6], character.equipSlot);
        Assert.Equal([5], character.skillData.Keys);
        Assert.Equal((4, 0), (character.FindSkillLevel(5), character.FindSkillLevel(6)));
        Game.Log.ExpectError("SkillLevel of skillID 6 not find !");
    }

    /// <summary>
    /// The 0 between the skills stays as an empty active slot but gets no skill record. Passives
    /// are recorded after the active skills, although the JSON names them first.
    /// </summary>
    [Fact]
    public void A_quests_character_has_all_its_skills_at_one_level()
    {
        var character = new QZ_CharData();

        character.ParsePredefinedPartyCharJSONObject(Json("{'ID':1,'passive':[201],'skill':[101,0,102],'skillLv':3}"));

        Assert.Equal([(101, 3), (102, 3), (201, 3)], character.skillData.Values.Select(skill => (skill.id, skill.level)));
        Assert.Equal([101, 0, 102, 0], character.activeSkill);
    }

    /// <summary>
    /// The second update has the same UID, so it is copied into the object already owned. It does
    /// not mention heart, so the 250 stays, while the power is worked out anew as 750.
    /// </summary>
    [Fact]
    public void A_changed_character_keeps_its_record_and_its_heart_and_counts_in_the_party()
    {
        var owned = Character("{'UID':2,'ID':1,'heart':250}");
        State.UpdateCharacter(owned);

        State.UpdateCharacter(Character("{'UID':2,'ID':1,'level':4,'rare':2}"));
        // The default party names UIDs 1, 2 and 3 whether they are owned or not; only UID 2 is, so
        // the party's power is that character's 750.
        State.SetDefaultParty();

        Assert.Same(owned, Assert.Single(State.charData));
        Assert.Equal((250, 750), (owned.heart, owned.combatPower));
        Assert.Equal([1, 2, 3, 0, 0], State.partyData[0].charUID);
        Assert.Equal([750, 0, 0, 0, 0], State.partyData.Select(party => party.power));
    }

    /// <summary>
    /// Levels run 10, 5, 1 and types 5, 2, none, both from the highest down, while IDs rise.
    /// SORT_ELE is replaced by the default key, which here gives the UIDs in rising order: 10, 20,
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(QZ_Define.SORT_ID, "123")]
    [InlineData(QZ_Define.SORT_LV, "132")]
    [InlineData(QZ_Define.SORT_RARE, "231")]
    [InlineData(QZ_Define.SORT_COST, "123")]
    [InlineData(QZ_Define.SORT_TYPE, "312")]
    [InlineData(QZ_Define.SORT_POWER, "231")]
    [InlineData(QZ_Define.SORT_ELE, "213")]
    public void Each_sort_key_has_its_order(int key, string ids)
    {
        OwnThree();

        State.CharSorting(key, force: false);

        Assert.Equal(ids, string.Concat(State.charData.Select(owned => owned.ID)));
        Assert.Equal(key == QZ_Define.SORT_ELE ? QZ_Define.SORT_DEFAULT : key, State.charSortType);
    }

    [Fact]
    public void Stepping_wraps_round()
    {
        var stranger = new QZ_CharData();
        // Must come before OwnThree: only with an empty list is there no character to step to.
        Assert.Equal((null, null), (State.FindNextChar(stranger), State.FindBackChar(stranger)));

        OwnThree();
        var (first, middle, last) = (State.charData[0], State.charData[1], State.charData[2]);

        // A character that is not in the list steps forward to the first and, below, back to the
        // last.
        Assert.Equal([middle, first, first], new[] { first, last, stranger }.Select(State.FindNextChar));
        Assert.Equal([last, middle, last], new[] { first, last, stranger }.Select(State.FindBackChar));
    }

    /// <summary>
    /// Unlocking 7 moves it from the pending locks to the pending unlocks, so it is never in both.
    /// Locking 8 twice lists it once.
    /// </summary>
    [Fact]
    public void Only_the_last_lock_change_waits_for_the_server()
    {
        State.LockChar(7);
        State.LockChar(8);
        State.LockChar(8);
        State.UnLockChar(7);

        Assert.True(State is { charLockData: [8], charLockDirty: [8], charUnlockDirty: [7] });
    }

    /// <summary>
    /// Character 2 needs 10 shards of item 20002, so 9 are too few and exactly 10 suffice. Owning
    /// it keeps the mark dark.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, false)]
    public void Enough_shards_of_an_unowned_character_light_the_mark(int shards, bool isOwned, bool isLit)
    {
        State.UpdateItemCount(20002, shards);
        if (isOwned) OwnThree();

        State.UIHintsFlag.ValiCharShard();

        Assert.Equal((isLit, false), (State.UIHintsFlag.CharShard, State.UIHintsFlag.isDirtyCharShard));
    }

    /// <summary>
    /// Added straight to the list, not through UpdateCharacter, which would work out the combat
    /// powers given here anew. UIDs and IDs run in different orders, so that sorting by one cannot
    /// pass for sorting by the other.
    /// </summary>
    void OwnThree() => State.charData.AddRange(
        Character("{'UID':30,'ID':3,'level':5,'combatPower':500}"),
        Character("{'UID':20,'ID':1,'level':10,'rare':5,'combatPower':500}"),
        Character("{'UID':10,'ID':2,'level':1,'combatPower':700}"));
}

/*
 * Checks that the game's state survives being written to disk and read at the next start, and what
 * happens when the files are plain, damaged or odd. State.Save writes a ciphered save and a small
 * base file with the account's identity, and Game.Restart builds the state again from them. A test
 * therefore changes State, saves, restarts and compares. Tests of bad input write the file
 * themselves through StartFrom, or skip the disk and parse the JSON directly. The base file has
 * the last word on UID and world.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Game.Tests.Core;

public sealed class SaveFileTests : GameTest
{
    /// <summary>
    /// One character in the save's form, used for the roster, the assist's leaders and the friend's
    /// leader. The full save is compared as text, so the order of these keys has to match the order
    /// in which the game writes them.
    /// </summary>
    const string Hero = """
        {'UID':1,'ID':58,'level':7,'exp':40,'skinID':158,'rare':2,'powerUp':1,'combatPower':900,'skillData':[{'id':9,'level':3}],
         'activeSkill':[9,0,0,0],'equipSlot':[30001,0,0,0,0,0],'equipUpgrade':[2,0,0,0,0,0],'maxJadeSlot':1}
        """;

    /// <summary>
    /// One party in the save's form; the order of its keys matters here too.
    /// </summary>
    const string Party = "{'summonID':4,'charUID':[1,0,0,0,0],'power':900}";

    /// <summary>Every key in its order, each with a value that is not its default.</summary>
    const string FullSave = $$$"""
        {'saveVersion':1,'clientVersion':1,'worldID':2,'UID':77,'creationTime':0,'name':'燈 Wren','level':3,'exp':4,'money':5,
         'soul':6,'magicStone':7,'freeMagicStone':8,'friendPoint':9,'maxStamina':11,'maxCost':12,'charLimit':13,'itemLimit':14,
         'friendLimit':15,'shopFriendLimit':16,'achievementLoginCount':17,'guildUID':18,'curParty':1,'partyTeamLimit':2,
         'SelectQuest':19,'LastQuest':20,'ownerUID':21,'raidUID':22,'energyUse':23,'guildQuestChapter':24,
         'guildQuestOpenTime':25,'liveDefaultPlayerUID':26,'dailyFirstGacha':1,
         'curAssist':{'playerUID':5,'name':'Odo','level':6,'favor':7,'onlineTimeDiff':8,'leader':{{{Hero}}},'leader2':{{{Hero}}},
                      'isFriend':1,'pointAdd':10},
         'assistLeaderSelect':1,'activeParty':{{{Party}}},'party':[{{{Party}}},{{{Party}}}],
         'pvpParty':{'1':{{{Party}}},'2':{{{Party}}},'3':{{{Party}}} },'char':[{{{Hero}}}],'item':[{'itemID':3,'count':4}],
         'itemCarry':[9,8,7,6,5],
         'friend':[{'accountUID':'A5','playerUID':5,'name':'Odo','level':6,'favor':7,'onlineTimeDiff':8,'icon':9,
                    'leader':{{{Hero}}} }],
         'questClearStars':{'10101':3},'charDataTS':27,'itemDataTS':28,'giftCount':29,'newMailcount':30,'friendRequest':31,
         'questNew':[10101],'monthLoginCount':32,'serverTSOffset':-33,'serverTimeZoneOffset':34,'enterYear':2027,
         'enterMonth':3,'enterDay':10,'UIHintsFlag':{'notice':{'12now':true},'skin':{'158':true} },'CharSorting':4,
         'mainVolume':0.125,'bgmVolume':0.25,'sfxVolume':0.375,'voiceVolume':0.5,'dramaTextSpeed':0.625,'dramaAutoTime':0.75,
         'dramaAlpha':0.875,'FrameRateUI':30,'FrameRateBattle':35,'HomeCharAnimation':0,'CharMoveSlotTime':2,
         'pushNotificationEnabled':0,'charGain':[58,74],'charSkin':[158],'charLock':[1],'charLockDirty':[2],
         'charUnlockDirty':[3],'charLockUploaded':1,'checkNumber1':36,'debugServerPath':'http://a',
         'debugEventDataPath':'http://b','debugPatchPath':'http://c','debugNotice':'QA',
         'battleSnapshotEnabled':0,'writeLogEnabled':1,'partyTeamLimitEnabled':1,
         'shopPartyTeamLimitEnabled':1,'achievementEnabled':1,'inviteCodeEnabled':1,'dailyAchievementEnabled':1,
         'battleAssistEnabled':1,'vipShopEnabled':1,'dungeonEnabled':1,'guildQuestStayTime':37,'guildQuestChapterDailyCount':38,
         'pointEventID':39,'raidEventID':40,'LoadFromCache':false,'IconLoadFromCache':false,'firstDownloadPatch':1,
         'haveMiniGameReward':1,'firstLoginAfterTutorial':1,'raidBossPoint':41,'raidKillCount':42,'raidLevel':43,
         'pointEventHelp':44,'raidEventHelp':45,'guildLog':[{'time':46,'text':'Hello'}],'guildLogLastTimestamp':47,
         'guildLogGuildUID':48}
        """;

    [Fact]
    public void Every_key_survives_restarts_in_a_file_that_plain_aes_deciphers()
    {
        Game.SignIn();
        State.ParseSaveJSONObject(Json(FullSave));

        State.Save();
        Game.Restart();
        // A second restart shows that reading and writing again loses or changes nothing.
        Game.Restart();

        Assert.True(State is { loaded: true, baseLoaded: true, isDirty: true });
        // Parsing and printing the constant removes its layout, so what is compared is the keys,
        // their order and their values.
        Assert.Equal(Json(FullSave).ToString(), Decipher(KX_GlobalData.FILENAME, GameRun.Settings.SaveFile));
        Assert.Equal(Files.ReadText(KX_GlobalData.FILENAME), Files.ReadText(KX_GlobalData.BACKUP_FILENAME));
        Assert.Equal(("http://a", "http://b", "http://c"), (State.serverPath, State.eventDataPath, State.patchPath));
        // The base file repeats four keys of the save, but is ciphered with the account file's
        // key, not the save's.
        Assert.Equal(
            Json("{'saveVersion':1,'worldID':2,'UID':77,'creationTime':0}").ToString(),
            Decipher(KX_GlobalData.BASE_DATA_FILENAME, GameRun.Settings.AccountFile));
    }

    /// <summary>
    /// Without a sign-in the UID is 0 and nothing has been loaded, so both files are refused and
    /// the state stays dirty. This keeps an empty state from being written as if it were a player's
    /// save.
    /// </summary>
    [Fact]
    public void A_first_run_saves_nothing()
    {
        State.Save();

        Assert.True(State is { loaded: false, baseLoaded: false, isDirty: true, accountData.fileNotExist: true });
        Assert.Empty(Directory.GetFiles(Game.DataFolder));
        Game.Log.ExpectError("playerData UID == 0. Do not save BaseData");
        Game.Log.ExpectError("The GlobalData is not loaded. So do not save now");
    }

    [Fact]
    public void Plain_files_are_accepted_in_any_letter_case_and_the_base_file_wins()
    {
        Files.WriteText(KX_GlobalData.BASE_DATA_FILENAME, Quoted("{'uid':'12','WORLDID':3,'creationTime':4000000000}"));
        StartFrom("{'UID':5,'worldID':1,'NAME':'Wren','lastquest':9,'unknown':1}");

        Assert.True(State.loaded);
        // The base file's 12 and 3 win over the save's 5 and 1, even though 12 is given as a text.
        Assert.Equal((12, 3, 4000000000), (Player.UID, Player.worldID, Player.creationTime));
        Assert.Equal(("Wren", 9), (Player.playerName, State.LastQuest));
        // Deciphering is tried first and its failure logged; only then is the text read as plain
        // JSON.
        Game.Log.ExpectError("ERROR: DecryptRJ256 error");
        Game.Log.ExpectError("Base-64");
    }

    /// <summary>
    /// The first two texts fail as JSON. The third is sound JSON whose quest key is not a number,
    /// so it fails later, while the values are read, and is logged with another opening.
    /// </summary>
    [Theory]
    [InlineData("not a save", "ERROR: Fail to load save file: ")]
    [InlineData("", "ERROR: Fail to load save file: ")]
    [InlineData("{'questClearStars':{'first':3}}", "Exception : Fail to load save file : ")]
    public void A_damaged_save_is_logged_and_the_game_starts(string text, string error)
    {
        StartFrom(text);
        Game.Step();

        Assert.True(State is { loaded: false, started: true });
        // The last error is the one to check, because the failed deciphering of a plain text is
        // logged before it.
        Assert.StartsWith(error, Game.Log.TakeErrors()[^1]);
    }

    [Fact]
    public void A_mangled_team_limit_makes_no_teams_and_the_rest_of_the_save_is_read()
    {
        StartFrom("{'name':'Wren','partyTeamLimit':100000,'level':9,'LastQuest':4,'party':[{'power':1}]}");

        Assert.True(State.loaded);
        // The name stands before the limit and is kept; the level stands after it and stays 1, as
        // the exception ends the reading of the player's part. LastQuest and the parties are read
        // separately and still arrive.
        Assert.Equal(("Wren", 1, 4), (Player.playerName, Player.playerLevel, State.LastQuest));
        Assert.Equal(QZ_Define.MAX_PARTY_DEFAULT, Player.partyTeamLimit);
        Assert.Equal([1, 0, 0, 0, 0], State.partyData.Select(party => party.power));
        Assert.Contains(Game.Log.TakeErrors(), error => error.StartsWith("Exception : ParsePlayerJSONObject : Too many teams"));
    }

    [Fact]
    public void Odd_lists_are_read_as_far_as_they_make_sense()
    {
        State.skinList.Add(158);
        State.AddCharGain(58);

        State.ParseSaveJSONObject(Json("""
            {'party':[{'power':1},7,{'power':2},{'power':3}],'partyTeamLimit':2,'pvpParty':{'7':{},'2':{'power':5}},
             'itemCarry':[8],'charGain':0,'charSkin':0,'LoadFromCache':1}
            """));

        // The 7 is skipped without using up a slot, and the third party falls outside the limit of
        // 2, although the limit comes later in the JSON than the parties.
        Assert.Equal([1, 2], State.partyData.Select(party => party.power));
        // The PVP type is the index itself: type 2 fills index 2, and type 7 is logged and
        // dropped.
        Assert.Equal([0, 0, 5, 0], State.pvpPartyData.Select(party => party.power));
        Assert.Equal([8, 0, 0, 0, 0], State.itemCarryID);
        // The two lists differ on a value that is no list: charGain is emptied, charSkin keeps
        // what it had.
        Assert.Empty(State.charGain);
        Assert.Equal([158], State.skinList);
        // This setting wants a true boolean, so the number 1 leaves it off.
        Assert.False(State.LoadFromCache);
        Game.Log.ExpectError("pvpParty: Invalid PVP type: 7");
    }

    [Fact]
    public void Entering_another_world_rewrites_the_base_file()
    {
        Game.SignIn(uid: 7, world: 1);
        State.Save();
        Game.Restart();

        Game.SignIn(uid: 8, world: 2);
        Game.Restart();

        // State.Save is not called after the second sign-in, so these values show that the base
        // file was written anew without it.
        Assert.Equal((8, 2), (Player.UID, Player.worldID));
    }

    [Fact]
    public void Pausing_saves_and_resuming_does_not()
    {
        Game.SignIn();
        State.Save();
        Game.Step();

        State.LastQuest = 1;
        Game.Run.SetPaused(true);
        State.LastQuest = 2;
        Game.Run.SetPaused(false);
        // Leaving out the quit means the 2 set during the pause is not saved at the end, so
        // reading back 1 shows that the pause wrote the file and the resume did not.
        Game.Restart(quit: false);

        Assert.Equal(1, State.LastQuest);
    }

    [Fact]
    public void The_plain_twins_round_trip_and_leave_the_save_file_alone()
    {
        Game.SignIn();
        (State.accountData.UID, State.LastQuest) = ("A1", 5);
        State.SaveDecodedFile();
        Game.Restart(quit: false);
        // Nothing is loaded at this start, so the plain files were written under names of their
        // own and are read only on request.
        Assert.False(State.loaded);

        State.LoadDecodedFile();

        Assert.Equal(("A1", 5), (State.accountData.UID, State.LastQuest));
        Assert.NotNull(JsonObject.Parse(Files.ReadText(KX_GlobalData.DEBUG_BASE_FILENAME)));
    }

    /// <summary>
    /// Deciphers with .NET's own AES and none of the game's code, so a mistake made alike in the
    /// game's writing and reading cannot hide. The file is Base-64 text around AES in CBC mode with
    /// the default PKCS7 padding; key and vector are the UTF-8 bytes of the settings' texts, used
    /// directly.
    /// </summary>
    static string Decipher(string file, CipherKey key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key.Key);
        var bytes = aes.DecryptCbc(Convert.FromBase64String(Files.ReadText(file)), Encoding.UTF8.GetBytes(key.Vector));
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// Puts a plain, unciphered save in place and starts the game from it, without a quit, so that
    /// the run being ended does not write its own.
    /// </summary>
    void StartFrom(string plainSave)
    {
        Files.WriteText(KX_GlobalData.FILENAME, Quoted(plainSave));
        Game.Restart(quit: false);
    }
}

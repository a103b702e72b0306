/*
 * Checks the global state as a whole: its single instance, starting, resetting, the server's
 * calendar, quest chapters and item lists. Most tests feed it JSON or server times and then read
 * its public fields. Tables that a test needs are placed in the run by that test, because the
 * answers about chapters and item totals depend on them.
 */
namespace Lanternfall.Game.Tests.Core;

public sealed class GlobalStateTests : GameTest
{
    /// <summary>
    /// The copy still gets the next number before it goes, and Instance remains the first object,
    /// with its LastQuest of 5.
    /// </summary>
    [Fact]
    public void A_later_copy_takes_a_number_and_destroys_itself()
    {
        State.LastQuest = 5;

        var copy = Game.Place(new KX_GlobalData());

        Assert.True(copy is { instanceID: 1, IsDestroyed: true });
        Assert.Equal(5, KX_GlobalData.Instance.LastQuest);
    }

    [Fact]
    public void A_content_folder_that_cannot_be_made_does_not_stop_the_start()
    {
        Directory.Delete(Path.Combine(Game.DataFolder, "Avatar"));
        // A file under the folder's name makes creating that folder fail. Voice is removed as
        // well, to show that the start goes on to the next folder after the error.
        Files.WriteText("/Avatar", "in the way");
        Directory.Delete(Path.Combine(Game.DataFolder, "Voice"));

        Game.Restart(quit: false);

        Game.Log.ExpectError("ERROR: Create folder Fail:Avatar : file exists");
        Assert.True(Files.FolderExists("/Voice"));
        Assert.Equal(GameRun.Settings.Traffic, new CipherKey(KX_Client.tag1, KX_Client.tag2));
    }

    /// <summary>
    /// One team goes when there are more than five, so 7 leaves 6, while 3 stay 3; those that
    /// remain are emptied. The JSON sets values unlike the defaults, so that each one checked
    /// afterwards shows whether Reset touched it.
    /// </summary>
    [Theory]
    [InlineData(7, 6)]
    [InlineData(6, 5)]
    [InlineData(3, 3)]
    public void Reset_gives_a_new_player_but_keeps_the_load_flag_and_the_chosen_quest(int teams, int teamsLeft)
    {
        Game.SignIn();
        State.ParseSaveJSONObject(Json($$"""
            {'partyTeamLimit':{{teams}},'party':[{'power':9}],'money':9,'itemCarry':[9],'bgmVolume':0,'char':[{'UID':1}],
             'questClearStars':{'1':3},'SelectQuest':4}
            """));
        State.bossDamage = 12345;
        // Read back first, so that the 0 after Reset cannot come from a value that was never
        // stored.
        Assert.Equal(12345, State.bossDamage);

        State.Reset();

        Assert.Equal(new int[teamsLeft], State.partyData.Select(party => party.power));
        Assert.Equal([1, 2, 3, 4, 5], State.itemCarryID);
        Assert.True(State is { bossDamage: 0, bgmVolume: 1, charData: [], questClearData.Count: 0 });
        Assert.True(State is { SelectQuest: 4, loaded: true });
        Assert.True(Player is { UID: 0, playerMoney: 0, playerLevel: 1, stamina: 22 });
    }

    /// <summary>
    /// The clock starts one second before midnight. The offset of 28800 seconds, 8 hours, does not
    /// move the change of day; it only shifts what ServerTimestampToDateTime returns.
    /// </summary>
    [Fact]
    public void The_servers_day_turns_at_its_own_midnight()
    {
        State.UpdateServerTime(86399, isFirstUpdate: true);
        State.UpdateServerTimeZoneOffset(28800);
        Assert.False(State.IsClientDayChanged());

        LetPass(1);

        // No new server time has arrived, so only the check that follows the running clock sees
        // the new day.
        Assert.False(State.IsDayChanged());
        Assert.True(State.IsClientDayChanged());
        Assert.Equal(new DateTime(1970, 1, 2), State.ServerTimestampNow());
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 0), State.ServerTimestampToDateTime(0));
    }

    /// <summary>
    /// Time 0 is 1 January and 86400 is 2 January; enterDay stays at the 1 of the first update.
    /// </summary>
    [Fact]
    public void A_later_reply_moves_the_current_date_but_not_that_of_the_entry()
    {
        State.UpdateServerTime(0, isFirstUpdate: true);
        State.UpdateServerTime(86400, isFirstUpdate: false);

        Assert.True(State.IsDayChanged());
        Assert.Equal(1, State.enterDay);
    }

    /// <summary>
    /// Quest 11 can be played once, and 21 depends on it. Clearing 11 therefore closes chapter 1
    /// and opens chapter 2, even with 0 stars. Chapter 3 has no quests, so it is never open yet
    /// counts as clear.
    /// </summary>
    [Fact]
    public void A_chapter_is_open_while_one_of_its_quests_can_be_played()
    {
        var quests = Game.Place(new QZ_QuestInfoTable()).normalQuestMap;
        quests[11] = new QZ_QuestInfo { ID = 11, chapter = 1, Once = true };
        quests[21] = new QZ_QuestInfo { ID = 21, chapter = 2, dependList = { 11 } };
        int[] chapters = [1, 2, 3];
        Assert.Equal([true, false, false], chapters.Select(State.QuestChapterState));

        Assert.False(State.AddClearQuest(0, 3));
        Assert.True(State.AddClearQuest(11, 0));

        Assert.Equal([false, true, false], chapters.Select(State.QuestChapterState));
        Assert.Equal([true, false, true], chapters.Select(State.CheckQuestChapterClear));
    }

    [Fact]
    public void Item_lists_are_replaced_while_updates_merge()
    {
        // The keys "7" and "07" both mean item 7, and the list keeps two entries for it.
        State.ParseItemList(Json("{'7':2,'07':4,'5':3}"));
        State.ParseUpdatedItemList(Json("{'5':0,'9':1}"));
        // The count replaces the earlier 1 for item 9, and the bare 4 is skipped. An item updated
        // to 0, as 5 was above, stays in the list.
        State.ParseUpdatedItemArray(Json("[{'ID':9,'count':6},4]"));
        // Here the key must be "item": the entry with "id" is kept under number 0.
        State.ParseAllDropNewItemList(Json("[{'item':9,'count':1},5,{'id':3,'count':2}]"));

        Assert.Equal([new(7, 2), new(7, 4), new(5, 0), new(9, 6)], State.itemData);
        Assert.Equal([new(9, 1), new(0, 2)], State.newItemList);
        // A missing item gives an entry with number 0, not null.
        Assert.Equal((5, 0), (State.GetItemData(5).itemID, State.GetItemData(6).itemID));

        Game.Place(new QZ_ItemTable()).itemList[7] = new QZ_ItemDefine();
        // Only items in the table count: the two entries for 7 make 2 + 4 = 6, and the 6 of item 9
        // are left out.
        Assert.Equal(6, State.GetTotalItemCount());
    }
}

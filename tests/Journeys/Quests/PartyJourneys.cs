/*
 * Exercises the party editor, from seating keepers to saving preset teams, choosing explorers and
 * entering a quest. Most journeys reach it through OpenMap and EditPartyFor, tap places and tiles,
 * and compare Seated() with the expected ids, where 0 is an empty place. Edits made there are
 * separate from the client's active party until the party is started. The network journeys arm the
 * Wire before the tap that sends the request, then compare sequence numbers to tell a repeated
 * request from a new one.
 */
using static Lanternfall.Journeys.Quests.QuestRoad;

namespace Lanternfall.Journeys.Quests;

public sealed class PartyJourneys
{
    /// <summary>
    /// Keepers are named here by character id, not by UID. Wren, Bram and Mirelle hold places 1 to
    /// 3 of a new player's party; Kestrel and Tolliver must be recruited first.
    /// </summary>
    const int Wren = 58;
    const int Bram = 74;
    const int Mirelle = 41;
    const int Kestrel = 83;
    const int Tolliver = 47;

    [Fact]
    public void Places_swap_empty_and_fill_and_a_member_who_is_chosen_again_moves()
    {
        using var game = WithManyKeepers();
        game.OpenMap();
        game.EditPartyFor(1);
        game.Tap("Slot4Button");
        game.Snapshot("PartyEditLayer");
        // Tapping one empty place after another leaves the later one chosen, so the tap on place 1
        // trades it with place 5 and carries Wren there.
        game.Tap("Slot5Button");
        game.Tap("Slot1Button");
        Assert.Equal([0, Bram, Mirelle, 0, Wren], Seated());

        game.Seat(Kestrel, 1);
        game.Tap("Slot2Button");
        game.Tap("RemoveButton");
        Assert.Equal([Kestrel, 0, Mirelle, 0, Wren], Seated());

        game.Tap("FriendButton");
        game.Snapshot("PartyEditLayer-friends");
        game.Tap("SelfButton");
        // Wren moves from place 5 to 2 instead of appearing twice. Mirelle is then put on the
        // place she already holds, which empties it.
        game.Seat(Wren, 2);
        game.Seat(Mirelle, 3);
        Assert.Equal([Kestrel, Wren, 0, 0, 0], Seated());

        // Leaving without a start drops the edits, so the editor opens again on the party as it
        // was.
        game.PressBack();
        game.EditPartyFor(1);
        Assert.Equal([Wren, Bram, Mirelle, 0, 0], Seated());
    }

    [Fact]
    public void A_preset_team_survives_a_lost_save_and_a_restart()
    {
        using var game = WithManyKeepers();
        game.OpenMap();
        game.EditPartyFor(1);
        game.Tap("DefaultButton");
        game.Tap("Team1/EditButton");
        game.Seat(Kestrel, 1);
        game.Seat(Tolliver, 2);
        game.Seat(Wren, 4);
        game.Settle();
        game.Snapshot("PartyEditLayer-team");

        game.AllowNetworkErrors();
        game.Wire.Cut("set_party");
        game.Tap("TeamSaveButton");
        game.StepUntil(() => QZ_ConnectingMsgClass.IsOfferingRetry);
        game.TapWhenReady(QZ_ConnectingMsgClass.Live.TryButton2);
        game.Settle();
        // However often the save was sent, it went under one number, so the retry repeats the same
        // request.
        Assert.Single(game.Wire.SentTo("set_party").DistinctBy(request => request.SeqNo));

        game.ReEnter();
        game.OpenMap();
        game.EditPartyFor(1);
        game.Tap("DefaultButton");
        game.Tap("Team1/UseButton");
        game.Step(5);
        game.Snapshot("PartyEditLayer-teams");
        Assert.Equal([Kestrel, Tolliver, 0, Wren, 0], Seated());
    }

    [Fact]
    public void Two_saves_in_a_row_run_side_by_side_and_a_refused_one_keeps_the_team_at_hand()
    {
        using var game = Journey.AtHome();
        var uid = game.State.charData[0].UID;
        game.State.partyData[2].charUID[0] = uid;
        game.Wire.Refuse("set_party");
        QZ_SavePartyClass.SendSetParty(2);
        QZ_SavePartyClass.SendSetParty(2);
        Assert.Equal(2, Savers());

        game.StepUntil(() => Savers() == 0);
        var numbers = game.Wire.SentTo("set_party").Select(request => request.SeqNo).ToList();
        // Two separate saves take consecutive numbers, unlike a retry, which would repeat the
        // first one's.
        Assert.Equal([numbers[0], numbers[0] + 1], numbers);
        game.WaitForText("Not today.");
        game.Settle();
        game.Snapshot("PartySave-refused");
        Assert.Equal(uid, game.State.partyData[2].charUID[0]);

        // A save under way shows as a node of exactly this name, so a count of 0 means that both
        // have ended.
        static int Savers() => Stage.ShownNodes().Count(node => node.Name == "BGSaveParyt");
    }

    [Fact]
    public void Nobody_who_is_exploring_can_be_sent_out_again()
    {
        using var game = WithManyKeepers();
        foreach (var id in new[] { Bram, Kestrel }) game.State.AddExploreCharUID(game.State.FindCharByID(id)!.UID);
        var isChosen = false;
        QZ_PartyEditClass.CreateUI().ShowFromExplore(() => isChosen = true);
        game.Settle();
        // Bram, in place 2, is exploring and so is dropped as the editor opens. Using the preset
        // team below leaves his place empty as well.
        Assert.Equal(0, game.State.activePartyData.charUID[1]);

        game.Tap("DefaultButton");
        game.Tap("Team0/UseButton");
        game.Tap("SelfButton");
        game.Tap("Slot2Button");
        game.Tap(KeeperTile(Kestrel));
        game.Snapshot("PartyEditLayer-explore");
        Assert.Equal([Wren, 0, Mirelle, 0, 0], Seated());

        // Kestrel's refused tap leaves place 2 chosen, so Tolliver's tile alone is enough to seat
        // him there.
        game.Tap(KeeperTile(Tolliver));
        game.Tap("PartyStartButton");
        Assert.True(isChosen);
        Assert.False(QZ_PartyEditClass.IsOpen);
        Assert.Equal(game.State.FindCharByID(Tolliver)!.UID, game.State.activePartyData.charUID[1]);
    }

    [Fact]
    public void A_member_who_is_no_longer_owned_counts_as_missing_and_a_refused_entry_keeps_the_screen()
    {
        using var game = Journey.AtHome(player => player.Stamina.Set(0));
        // No keeper has the UID 999, so place 3 counts as empty and the start is refused until
        // Mirelle is seated. After that, the stamina of 0 is what makes the entry fail.
        game.State.activePartyData.charUID[2] = 999;
        game.OpenMap();
        game.EditPartyFor(1);
        game.Tap("PartyStartButton");
        Assert.True(game.Sees("Fill the three places"));

        game.Seat(Mirelle, 3);
        game.Tap("PartyStartButton");
        game.TapWhenReady("MessageOK");
        game.Log.ExpectError("KX_ClientEnterQuest Fail");
        Assert.True(game.CanTap("PartyStartButton"));
    }

    [Fact]
    public void A_lost_entry_reply_is_sent_again_under_its_number_and_the_quest_is_paid_for_once()
    {
        using var game = Journey.AtHome(player => player.Stamina.Set(50));
        game.AllowNetworkErrors();
        game.OpenMap();
        game.EditPartyFor(1);
        game.Wire.Drop(Battle.BattleRoad.EnterAddress);
        game.Tap("PartyStartButton");
        game.WaitForText("Try again");
        game.StepSeconds(0.5f);
        game.Snapshot("PartyEditLayer-retry");
        Assert.False(game.CanTap("RetryCancelButton"));

        game.TapWhenReady("TryButton2");
        game.WaitForText("For three hundred years");
        var attempts = game.Wire.SentTo(Battle.BattleRoad.EnterAddress);
        // Both attempts carry one number, which lets the server know the second as a repeat. Taken
        // as a new entry, it would cost the stamina twice and fail the next check.
        Assert.Equal([attempts[0].SeqNo, attempts[0].SeqNo], attempts.Select(attempt => attempt.SeqNo));
        Assert.Equal(50 - QZ_QuestInfoTable.Instance.normalQuestMap[10101].stamina, (int)game.OnServer(player => player.Stamina.Value));
    }

    [Fact]
    public void Taps_that_come_before_the_opening_story_do_not_enter_the_quest_again()
    {
        using var game = Journey.AtHome();
        game.OpenMap();
        game.EditPartyFor(1);
        game.Tap("PartyStartButton");
        // This is the gap between the entry being taken and the story opening, in which the start
        // button must already be dead.
        game.StepUntil(() => game.State.LastQuest == 10101);
        Assert.False(game.CanTap("PartyStartButton"));
        game.WaitForText("For three hundred years");
    }

    [Fact]
    public void The_assist_list_is_fetched_by_placing_its_component()
    {
        using var game = Journey.AtHome();
        game.Place(new KX_AssistsClass());
        game.Settle();
        // The list may also hold entries whose UID is 0, so one real assist is enough.
        Assert.Contains(game.State.assistData, assist => assist.data.UID != 0);
    }

    static Journey WithManyKeepers() => Journey.AtHome(player =>
    {
        foreach (var id in new[] { Kestrel, Tolliver, 12, 19, 26, 33, 65 }) player.Recruit(id);
    });
}

/*
 * Leads a new player through the guided start, once straight to its end and then with things going
 * wrong: quitting in the first battle, a server that is down, a refused quest and a lost reply.
 * PlayToStory and Follow move the game from story to story, while the Wire is told which requests
 * to refuse, drop or leave unanswered. Each fault has to be set up before the step that sends the
 * request. The tests then compare the flags sent, the quests entered and the stones held with what
 * a single clean pass would leave.
 */
using Lanternfall.Journeys.Quests;
using static Lanternfall.Journeys.Tutorial.TutorialRoad;

namespace Lanternfall.Journeys.Tutorial;

public sealed class NewGameJourneys
{
    [Fact]
    public void A_newcomer_is_led_to_the_end_and_no_step_comes_again()
    {
        using var game = Newcomer();
        game.Follow(Opening);
        // The pointers' presses are read from the log, which has them only at this level, so it is
        // raised before the story and lowered after the check.
        QZ_Log.logLevel = QZ_LogLevel.DEBUG;
        game.Follow("TutorialBattle1");
        Assert.False(game.CanTap("SkillButton01") || game.CanTap("WheelButton"), "The pointers have started the turn.");
        // The prefix is 21 characters long, so the cut leaves the name of the pressed button
        // alone.
        var pressed = game.Log.Lines.Where(line => line.StartsWith("#drama area button : ")).Select(line => line[21..]);
        // Three pairs of a skill and a click, then the start button: seven presses in this order,
        // with none missing or doubled.
        Assert.Equal([.. Enumerable.Repeat<string[]>(["PlayerSelectSkill1", "Click"], 3).SelectMany(pair => pair),
            "StartActionButtonClick"], pressed);
        QZ_Log.logLevel = QZ_LogLevel.WARNING;

        game.PlayToStory("TutorialBattle2");
        game.PlayToStory("FirstLanternClosing");
        game.PlayToStory("Tutorial1010");
        game.PlayToStory("Tutorial1011");
        game.PlayToStory("Tutorial1020");
        // The IDs are sorted, so the order in which the keepers joined does not matter, but one
        // too many or too few fails.
        Assert.Equal([41, Tolliver, 58, 74, Kestrel], game.State.charData.Select(keeper => keeper.ID).Order());

        game.Follow("Tutorial1020");
        game.Settle();
        game.Seat(Kestrel, 4);
        game.Seat(Tolliver, 5);
        game.PlayToStory("Tutorial1030");
        Assert.True(game.State.CheckQuestClear(10101));
        game.Follow("Tutorial1030");
        game.Follow("Tutorial1040");
        Assert.Equal([.. GuidedSteps, 1040], game.SentFlags);

        game.TapWhenReady("WearButton");
        game.ClosePopups();
        game.TapWhenReady("MenuButton");
        game.TapWhenReady("MenuHome");
        game.StepUntil(() => game.CanTap("LoginBonusLayer/CloseButton"), what: "the calendar");

        // The requests sent so far are forgotten, so the flags looked at below are those of the
        // second visit alone.
        game.Wire.Sent.Clear();
        game.ReEnter();
        Assert.Null(game.Story);
        Assert.Empty(game.SentFlags);
    }

    [Fact]
    public void The_first_battle_is_fought_by_the_newcomer_s_own_keepers_at_the_levels_that_they_have_after_it_too()
    {
        using var game = Newcomer();
        game.PlayToStory("TutorialBattle1");
        game.PlayUntil(() => Stage.Find<CharNameBar>() is { IsDisplayed: true });
        var bar = Stage.Find<CharNameBar>()!.Node;
        var (name, shownLevel) = (bar.Child("Name").Require<Label>().Text, bar.Child("LV").Require<Label>().Text);
        // The bar is matched to a keeper by its shown name, and Single fails if no keeper or more
        // than one bears it. The level on the bar must be that keeper's own.
        Assert.Equal(Keeper(name).level.ToString(), shownLevel);

        game.PlayUntil(() => game.CanTap("ExitButton"));
        game.Snapshot("BattleResultScene-tutorial");
        var result = Stage.Find<QZ_BattleResultClass>()!;
        var badges = result.SlotButton.Where(slot => slot.Node.IsShown).Select(slot => slot.slotLevel.CharLevel.Text);
        // A uid of 0 is an empty place in the party and has no badge. The rest are compared in
        // party order, so swapped badges fail as well.
        Assert.Equal(game.State.activePartyData.charUID.Where(uid => uid != 0).Select(uid => Own(uid).level.ToString()), badges);

        QZ_CharData Keeper(string shown) => game.State.charData.Single(keeper => Wording.CharacterName(keeper.ID) == shown);

        QZ_CharData Own(int uid) => game.State.FindCharByUID(uid)!;
    }

    [Fact]
    public void Quitting_in_the_first_battle_brings_the_opening_and_the_entry_again()
    {
        using var game = Newcomer();
        game.PlayToStory("TutorialBattle2");
        game.QuitAndReturn();
        game.Follow(Opening);
        game.WaitForStory("TutorialBattle1");
        // The unfinished battle does not count as entered: quest 10000 is asked for once before
        // quitting and once after.
        Assert.Equal([10000, 10000], game.Wire.SentTo("enter_quest").Select(request => request.Body["questID"]!.Int));
    }

    [Fact]
    public void The_first_battle_can_be_taken_up_again_from_the_title()
    {
        using var game = Newcomer();
        game.PlayToStory("TutorialBattle1");
        game.Restart(quit: false);
        game.TapWhenReady("MessageOK");
        game.PlayToStory("Tutorial1010");
        Assert.True(game.HasPassed(10000));
    }

    [Fact]
    public void With_the_server_down_as_a_step_ends_only_Try_is_offered()
    {
        using var game = Newcomer();
        game.AllowNetworkErrors();
        game.WaitForStory(Opening);
        game.Wire.IsDown = true;
        game.TapWhenReady("DramaMenuButton");
        game.TapWhenReady("DramaSkipButton");
        game.TapWhenReady("TryButton2");
        // The first try fails while the server is still down, so the panel must come back. It
        // offers no way to cancel, and the step is not yet passed.
        game.StepUntil(() => game.CanTap("TryButton2"));
        Assert.False(game.CanTap("RetryCancelButton") || game.HasPassed(1001));

        game.Wire.IsDown = false;
        game.TapWhenReady("TryButton2");
        game.WaitForStory("TutorialBattle1");
        Assert.True(game.HasPassed(1001));
    }

    [Fact]
    public void A_refused_first_quest_leads_back_to_the_title()
    {
        using var game = Newcomer();
        // Set before the story is skipped, because the end of the opening leads straight to the
        // request to enter the quest.
        game.Wire.Refuse("enter_quest");
        game.SkipStory();
        game.TapWhenReady("MessageClose");
        game.WaitForScene(SceneNames.Title);
        game.Log.ExpectError("QZ_ClientEnterQuest Fail");
    }

    [Fact]
    public void A_guided_draw_whose_reply_is_lost_is_tried_again_and_paid_once()
    {
        using var game = Before(1010);
        game.AllowNetworkErrors();
        var stones = game.OnServer(player => player.Stones);
        game.Wire.Drop("rare_gacha");
        // Plays only until the draw has been sent, as its lost reply brings up the retry panel in
        // place of the next line.
        game.PlayUntil(() => game.Wire.SentTo("rare_gacha").Count > 0);
        game.TapWhenReady("TryButton");
        game.Follow("Tutorial1010");
        Assert.True(game.HasPassed(1010));
        // Counted on the server, where the draw might have been paid for twice. Of 500 stones 400
        // must be left, not 300.
        Assert.Equal(stones - 100, game.OnServer(player => player.Stones));
    }
}

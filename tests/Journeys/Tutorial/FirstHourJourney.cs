/*
 * Plays one game from an empty data folder through eight stages, from the tutorial to a restart,
 * and measures the time by the game's own calendar. The stages share one game and build on each
 * other: levels, keepers and stones earned in one are spent in the next, so their order matters.
 * After each stage GoHome returns to the home page, where the next one begins. Press and
 * FightOnAuto carry out the taps and the battles. At the end the client's state is compared with
 * the rest, and nothing may be left waiting.
 */
using Lanternfall.Journeys.Boot;
using Lanternfall.Journeys.Characters;
using Lanternfall.Journeys.Quests;
using Lanternfall.Journeys.Shop;
using Xunit.Abstractions;
using static Lanternfall.Journeys.Characters.CharacterSteps;
using static Lanternfall.Journeys.Tutorial.TutorialRoad;

namespace Lanternfall.Journeys.Tutorial;

/// <summary>The whole game as a new player meets it: an empty data folder, nothing arranged, and taps alone.</summary>
public sealed class FirstHourJourney(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// FoundAGuild checks this level before it looks for the button, so a slower gain of experience
    /// fails with a clear message and not with a long wait.
    /// </summary>
    const int GuildLevel = 5;

    /// <summary>
    /// Without content the first launch has to download it, which PlayTheTutorial sees through
    /// before anything else.
    /// </summary>
    readonly Journey game = Newcomer(hasContent: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_reaches_every_corner_of_the_game_within_an_hour()
    {
        var start = game.Calendar.GetUtcNow();
        // A stage that is moved may lack what it needs. FoundAGuild, for one, relies on the level
        // that the quests of FinishChapterOne bring.
        Action[] stages =
        [
            PlayTheTutorial, Grow, Summon, FinishChapterOne, FoundAGuild, WinInTheArena, SendExplorers, ComeBackLater,
        ];
        foreach (var stage in stages)
        {
            stage();
            GoHome();
            output.WriteLine($"{game.Calendar.GetUtcNow() - start:mm\\:ss} {stage.Method.Name}, level {game.Player.playerLevel}");
        }

        // These hands never hesitate, so they must leave a person half of the hour for that.
        Assert.InRange(game.Calendar.GetUtcNow() - start, TimeSpan.Zero, TimeSpan.FromMinutes(30));

        // The requests of the whole hour are dropped here, before the agreement is checked.
        game.Wire.Sent.Clear();
        game.AssertAgreement();
        Assert.Null(game.Story);
        Assert.Empty(game.FetchedPackages);
        Assert.True(game.State.CheckQuestChapterClear(1) && game.State.CheckExploreCharUID(game.Keeper(Wren).UID));
        game.Visit<QZ_GuildBuildingClass>("GuildButton");
    }

    void PlayTheTutorial()
    {
        game.FinishDownload();
        game.PlayToStory("Tutorial1020");
        game.Follow("Tutorial1020");
        game.Settle();
        game.Seat(Kestrel, 4);
        game.Seat(Tolliver, 5);
        FightOnAuto();
        game.Follow("Tutorial1030");
        game.Follow("Tutorial1040");
        // The story of step 1040 ends on the page of a piece of gear, and this puts it on. Grow
        // therefore starts with the second slot.
        Press("WearButton");
    }

    void Grow()
    {
        var power = game.Keeper(Wren).combatPower;
        Press("MenuButton", "MenuKeepers", "UpgradeButton", $"Teas/Origin/Content/{StrongTea}");
        // The tea stays chosen while it is given to three keepers in turn. Each gift is waited for
        // until its message shows, and the message is closed so that it does not cover the next
        // keeper.
        foreach (var keeper in (int[])[Wren, Bram, 41])
        {
            game.TapWhenReady($"Content/{keeper}");
            game.StepUntil(QZ_MessageDialogDetailClass.isEnable);
            game.ClosePopups();
        }

        GoHome();
        game.OpenKeeper(Wren);
        // The last slot filled sets off the story of step 1041, which has to be followed before
        // the power-up button is used.
        for (var slot = 2; slot <= QZ_Define.MAX_CHAR_EQUIP_SLOT; slot++) Press($"EquipSlot{slot}Button", "WearButton");
        game.Follow("Tutorial1041");
        Press("PowerUpButton", "MessageOK");
        game.WaitFor<QZ_MessageDialogDetailClass>();
        game.ClosePopups();
        Press("SkillTreeButton", "5802/SkillUpgradeButton");

        var wren = game.Keeper(Wren);
        Assert.True(wren.combatPower > power);
        // One power-up from none gives 1, and one upgrade of a skill that starts at level 1 gives
        // 2.
        Assert.Equal((1, 2), (wren.powerUp, wren.skillData[5802].level));
    }

    void Summon()
    {
        var stones = game.Player.totalMagicStone;
        game.OpenSummoning();
        Press("GachaMultiButton", "ConfirmStoneButton", "GachaBGButton");
        // New keepers are greeted before the exit button is pressed, and the whole draw must cost
        // exactly 1000 stones.
        game.GreetNewKeepers();
        Press("GachaExitButton");
        Assert.Equal(stones - 1000, game.Player.totalMagicStone);
    }

    void FinishChapterOne()
    {
        // The tutorial has won the first quest already. Points 2 to 5 stand for quests 10102 to
        // 10105, and the last of them brings the story of step 1090.
        for (var point = 2; point <= 5; point++)
        {
            GoHome();
            game.OpenMap();
            game.EditPartyFor(point);
            FightOnAuto();
            Assert.True(game.State.CheckQuestClear(10100 + point), $"Quest {point} was lost.");
        }

        game.Follow("Tutorial1090");
    }

    void FoundAGuild()
    {
        Assert.True(game.Player.playerLevel >= GuildLevel, "The first chapter opens the guilds.");
        Press("GuildButton");
        game.Follow("Tutorial1080");
        Press("CreateTab", "GuildNameEntry");
        game.Type("Night Owls");
        Press("FoundButton");
    }

    void WinInTheArena()
    {
        Press("ArenaButton");
        game.Follow("Tutorial1070");
        var rank = game.WaitFor<QZ_PVPListClass>().PlayerRank.Number;
        Press("Opponent0");
        FightOnAuto();
        // A lower number is a better rank. From rank 10 a win must lead to somewhere from 1 to 9,
        // and staying at 10 fails.
        Assert.InRange(game.WaitFor<QZ_PVPListClass>().PlayerRank.Number, 1, rank - 1);
    }

    void SendExplorers()
    {
        Press("ExploreButton");
        game.Follow("Tutorial1060");
        Press("Station2Button", "Time1Button", "StartExploreButton", "PartyStartButton", "ExploreOKButton");
    }

    /// <summary>Closes the game and starts it again: what the first hour earned is still there.</summary>
    void ComeBackLater() => game.ReEnter();

    /// <summary>From the party screen to the next home scene.</summary>
    void FightOnAuto()
    {
        game.PlayUntil(() => Stage.SceneName == SceneNames.Battle);
        var battle = game.WaitForBattle();
        game.StepUntil(() => game.CanTap("AutoButton"));
        // The button is tapped only while auto is off, so the battle runs on auto whichever way it
        // began.
        if (!battle.isAuto) game.Tap("AutoButton");
        game.WaitForScene(SceneNames.BattleResult, BattleSteps.WholeBattle);
        game.PlayUntil(() => Stage.SceneName == SceneNames.Home);
    }

    /// <summary>
    /// Waits for each button in turn and closes what pops up after it, so that no popup lies over
    /// the next one.
    /// </summary>
    void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.TapWhenReady(button);
            game.ClosePopups();
        }
    }

    /// <summary>
    /// Popups go first, as they could cover the menu. On the home page nothing more is pressed.
    /// </summary>
    void GoHome()
    {
        game.ClosePopups();
        if (!QZ_HomeInfoClass.IsOpen) Press("MenuButton", "MenuHome");
    }
}

using Lanternfall.Game.Stories;
using Lanternfall.LocalServer.Players;
using Lanternfall.LocalServer.Quests;

namespace Lanternfall.Journeys.Tutorial;

/// <summary>A newcomer's way: reading the stories, following their pointers, and doing the obvious thing in between.</summary>
static class TutorialRoad
{
    public const string FlagAddress = "set_tutorial_flag";
    public const string Opening = "FirstLanternOpening";
    public const int Kestrel = 83;
    public const int Tolliver = 47;

    /// <summary>The flags of the steps that follow one another from the name entry on.</summary>
    public static readonly int[] GuidedSteps = [1001, 1010, 1011, 1020, 1030];

    const int LongestRoad = 60_000;

    /// <summary>What a player without a guide presses to get on, the most pressing first.</summary>
    static readonly string[] ObviousButtons = ["GachaExitButton", "GachaBGButton", "PartyStartButton", "ExitButton"];

    /// <summary>A player who has just entered a name.</summary>
    public static Journey Newcomer(bool hasContent = true)
    {
        var game = new Journey(new JourneyOptions { PlaysTutorial = true, HasContent = hasContent });
        game.CreatePlayer();
        return game;
    }

    /// <summary>A player with the tutorial behind them, but for one step.</summary>
    public static Journey Before(int step, Action<Player>? arrange = null)
    {
        var game = new Journey(new JourneyOptions
        {
            PlaysTutorial = true,
            Arrange = player =>
            {
                player.Clear(QuestProgress.TutorialQuest);
                foreach (var flag in QuestProgress.TutorialFlags.Where(flag => flag != step)) player.Clear(flag);
                arrange?.Invoke(player);
            },
        });
        game.CreatePlayer();
        game.ArriveHome();
        return game;
    }

    /// <summary>Whether the story shows its menu; where it has put it away, the pointer is the one way on.</summary>
    public static bool ShowsMenu => Stage.Find("DramaMenuButton") is { IsShown: true };

    extension(Journey game)
    {
        /// <summary>The script of the story on screen, if there is one.</summary>
        public string? Story => QZ_DramaClass.IsOpen ? QZ_DramaTableClass.Instance.dramaName : null;

        public List<int> SentFlags => game.Wire.SentTo(FlagAddress).ConvertAll(request => request.Body["questID"]!.Int);

        public bool HasPassed(int step) => game.State.CheckQuestClear(step) && game.OnServer(player => player.HasCleared(step));

        public void WaitForStory(string script) => game.StepUntil(() => game.Story == script, what: script);

        /// <summary>Reads the story to its end, and presses what it points at.</summary>
        public void Follow(string script)
        {
            game.WaitForStory(script);
            while (game.Story == script) game.ReadBeat();
        }

        /// <summary>Reads what the story shows now, and taps to go on. Each beat leaves a picture.</summary>
        public void ReadBeat()
        {
            const float ReadingSeconds = 2.5f;
            const float LongestLineSeconds = 30;
            var (story, script) = (QZ_DramaClass.Live, game.Story);
            var beat = story.curDramaIndex;
            game.StepUntil(() => IsOver() || game.CanTap("DramaBGButton") || game.CanTap("AreaButton"), what: "a beat");
            if (!IsOver() && story.HasRunningAction && game.CanTap("DramaBGButton")) game.Tap("DramaBGButton");
            for (var frame = 0; frame * TestRun.FrameSeconds < ReadingSeconds && !IsOver(); frame++) game.Step();

            // A long line beside a pointer is typed at its own pace, and is read to its end.
            for (var frame = 0; frame * TestRun.FrameSeconds < LongestLineSeconds && !IsOver() && story.IsTyping; frame++)
            {
                game.Step();
            }
            if (IsOver()) return;

            Assert.False(story.IsTyping, $"{script}-{beat:D2} is pictured while its line is still being typed");
            game.Snapshot($"{script}-{beat:D2}");
            game.AssertPointerClear($"{script}-{beat:D2}");
            Assert.False(game.Sees("Hold one"), $"{script}-{beat:D2}: the battle's prompt offers a hold under a story, which takes taps");
            Assert.False(StoryText.Floats(story), $"{script}-{beat:D2}: the line \"{story.content.Text}\" shows without its box");
            if (story.isAreaButtonEnable) game.OpenMenuAtPointer($"{script}-{beat:D2}");
            game.TapWhenReady(story.isAreaButtonEnable ? "AreaButton" : "DramaBGButton");
            game.Step();

            bool IsOver() => story.IsDestroyed || story.curDramaIndex != beat;
        }

        /// <summary>Opens the story's menu at a pointer, to see that it leaves the pointer clear and Skip within reach.</summary>
        void OpenMenuAtPointer(string beat)
        {
            const float SlidingSeconds = 0.5f;
            if (!ShowsMenu) return;
            Assert.True(game.CanTap("DramaMenuButton"), $"{beat}: the menu is not offered beside the pointer");
            game.Tap("DramaMenuButton");
            game.StepSeconds(SlidingSeconds);
            game.Snapshot($"{beat}-menu");
            Assert.True(game.CanTap("DramaSkipButton"), $"{beat}: Skip cannot be tapped in the opened menu");
            game.AssertPointerClear($"{beat} with the menu open");
            game.Tap("DramaMenuButton");
            game.StepSeconds(SlidingSeconds);
        }

        void AssertPointerClear(string beat)
        {
            var hidden = PointerView.Hidden(game, QZ_DramaClass.Live);
            Assert.True(hidden is [], $"{beat}: {string.Join("; ", hidden)}");
        }

        /// <summary>Does the obvious until the condition holds.</summary>
        /// <param name="meetStory">Makes one move in a story; by default it is read.</param>
        public void PlayUntil(Func<bool> isThere, Action? meetStory = null) => game.StepUntil(() =>
        {
            if (isThere()) return true;
            if (game.Story is not null) (meetStory ?? game.ReadBeat)();
            else if (game.OpenPopup() is { } popup) game.Tap(popup);
            else if (Array.Find(ObviousButtons, button => game.CanTap(button)) is { } button) game.Tap(button);
            else if (Stage.SceneName == SceneNames.Battle) game.GiveAnOrder();
            return false;
        }, LongestRoad, "the end of this stretch of the tutorial");

        public void PlayToStory(string script) => game.PlayUntil(() => game.Story == script);

        /// <summary>Kills the game and enters the world again, giving up a battle that was left.</summary>
        public void QuitAndReturn()
        {
            game.Restart(quit: false);
            game.StepUntil(() => game.CanTap("StartButton") || game.CanTap("MessageCancel"), what: "the title");
            game.Settle();
            if (game.CanTap("MessageCancel"))
            {
                game.Tap("MessageCancel");
                game.Settle();
                game.Tap("MessageOK");
            }

            game.TapWhenReady("StartButton");
            game.TapWhenReady("World1");
        }

        /// <summary>One tap of a fight with basic skills alone.</summary>
        void GiveAnOrder()
        {
            var battle = Stage.Find<QZ_BattleMainClass>();
            Target? button = battle?.battleState switch
            {
                QZ_BattleMainClass.KX_BattleState.BATTLE_PLAYER_SELECT_SKILL => "SkillButton01",
                QZ_BattleMainClass.KX_BattleState.BATTLE_WAIT_START_ACTION => "WheelButton",
                QZ_BattleMainClass.KX_BattleState.BATTLE_PLAYER_SELECT_TARGET =>
                    Stage.FindAll<QZ_BattleCharInfoClass>().First(card => card.IsShowTargetCursor()),
                _ => (Target?)null,
            };
            if (button is not null && game.CanTap(button)) game.Tap(button);
        }
    }
}

namespace Lanternfall.Journeys.Boot;

/// <summary>Steps and readings that the start-up journeys share.</summary>
static class BootRoad
{
    extension(Journey game)
    {
        /// <summary>The paths of the packages asked for so far, such as "BGM/Story".</summary>
        public List<string> FetchedPackages =>
            [.. game.Wire.SentTo(".gdpack").Select(sent => string.Concat(sent.Address.Segments[^2..])[..^".gdpack".Length])];

        /// <summary>Restarts, and forgets the traffic so far.</summary>
        public void StartAgain(bool quit = true)
        {
            game.Restart(quit);
            game.Wire.Sent.Clear();
        }

        public void ChooseWorld(int world = 1)
        {
            game.TapWhenReady("StartButton");
            game.TapWhenReady("World" + world);
        }

        public void WaitForMessage(string text) => game.StepUntil(() => game.Reads(text), frames: 3000, what: text);

        /// <summary>Sees a text however it is wrapped.</summary>
        public bool Reads(string text) => game.VisibleTexts().Any(shown => WithoutSpaces(shown).Contains(WithoutSpaces(text)));

        public void FinishDownload()
        {
            game.WaitForScene(SceneNames.Download);
            game.WaitForMessage(ST.sys(11));
            game.Snapshot("DownloadComplete");
            Assert.True(game.Sees("100.0%"));
            game.TapWhenReady("MessageClose");
            game.StepUntil(() => Stage.SceneName != SceneNames.Download);
        }

        public void SendCode(string code)
        {
            game.TapWhenReady("CodeEntry");
            game.Type(code);
            game.TapWhenReady("CodeOKButton");
        }

        public string FileAt(string path) => Path.Combine(game.DataFolder, path);
    }

    /// <summary>A player who has been home, back on the logo.</summary>
    public static Journey Returning()
    {
        var game = Journey.AtHome();
        game.StartAgain();
        return game;
    }

    static string WithoutSpaces(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
}

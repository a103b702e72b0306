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

    /// <summary>
    /// A player who has been home starts again and enters the world while the disk is full for the files that
    /// <paramref name="refused"/> names. The entry must blame the disk; there is room again once this returns, with the
    /// message still up.
    /// </summary>
    /// <param name="prepare">Leaves the data folder so that the entry has something to write.</param>
    /// <param name="picture">The name of the picture of the message.</param>
    public static Journey EnterOnFullDisk(Func<string, bool> refused, Action<Journey> prepare, string picture)
    {
        FullDisk disk = null!;
        var game = new Journey(new JourneyOptions { Files = folder => disk ??= new FullDisk(folder, refused) { IsFull = false } });
        try
        {
            game.CreatePlayer("Robin");
            game.ArriveHome();
            game.StartAgain();
            prepare(game);
            disk.IsFull = true;

            game.ChooseWorld();
            game.WaitForMessage($"There is no room left on the disk for the game's files in \"{game.DataFolder}\".");
            game.Snapshot(picture);
            game.Log.ExpectError("cannot be written: the disk is full.");
            disk.IsFull = false;
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    static string WithoutSpaces(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
}

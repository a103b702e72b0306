using Lanternfall.Journeys.Battle;
using Lanternfall.Journeys.Quests;

namespace Lanternfall.Benchmarks.Measurements;

/// <summary>
/// The resident memory of a process that holds the game, its server, its window and its sound. The workers run beside the
/// frames, as in the real game, which then holds more at rest than when each task runs within the frame that starts it.
/// </summary>
static class Footprint
{
    const int Limit = 350;
    const double GrowthLimit = 0.1;
    const int Battles = 20;
    const int SwitchesPerBattle = 10;
    const int FirstQuest = 10101;
    const int StaminaPerBattle = 6;
    const int RestSeconds = 10;
    const double Megabyte = 1 << 20;

    public static IEnumerable<Row> Measure()
    {
        using var window = new UnfilledWindow();
        using var game = Situations.AtHomeWithWorkers();
        var sound = new float[2 * (int)(Mixer.SampleRate * TestRun.FrameSeconds)];
        game.Stepped += window.Paint;
        game.Stepped += window.Finish;
        game.Stepped += () => Mixer.Current.Mix(sound);

        var first = AtRest(game);
        yield return new Row(
            "Memory on the home page, local server included", $"under {Limit} MB", $"{first:F0} MB", first < Limit);

        var pages = new Queue<(string Name, Action Open)>(Enumerable.Repeat(Situations.Pages, Battles).SelectMany(all => all));
        var halfway = (Resident: 0.0, Live: 0.0);
        for (var battle = 1; battle <= Battles; battle++)
        {
            for (var i = 0; i < SwitchesPerBattle; i++) Visit(game, pages.Dequeue().Open);
            Fight(game);
            if (battle == Battles / 2) halfway = (AtRest(game), LiveObjects());
        }

        var last = AtRest(game);
        yield return new Row(
            $"Memory after {Battles * SwitchesPerBattle} screen switches and {Battles} battles",
            $"within {GrowthLimit * 100}% of that",
            $"{last:F0} MB: {last / first - 1:+0%;-0%}",
            last <= first * (1 + GrowthLimit));

        // By halfway every page has been seen and its code compiled, so what still grows is a leak.
        var live = LiveObjects();
        yield return new Row(
            "Growth in the second half of that",
            "no leak",
            $"{halfway.Resident:F0} to {last:F0} MB; live objects {halfway.Live:F1} to {live:F1} MB",
            last <= halfway.Resident * (1 + GrowthLimit) && live <= halfway.Live * (1 + GrowthLimit));
    }

    static double LiveObjects() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    static void Visit(Journey game, Action open)
    {
        open();
        game.Settle();
    }

    static void Fight(Journey game)
    {
        game.Arrange(player => player.Stamina.Add(StaminaPerBattle));
        game.EnterQuest(FirstQuest);
        game.WinBattle();
        game.WaitForScene(SceneNames.BattleResult);
        game.ReadResult();
        game.TapWhenReady("ExitButton");
        game.StepUntil(() => QZ_DramaClass.IsOpen || Stage.SceneName == SceneNames.Home);
        if (QZ_DramaClass.IsOpen) game.SkipStory();
        game.ArriveHome();
    }

    /// <summary>In megabytes, as the system counts them. No collection is forced, since the player gets none either.</summary>
    static double AtRest(Journey game)
    {
        Visit(game, QZ_MainButtonManageClass.Live.HomeButtonClick);
        game.StepSeconds(RestSeconds);
        return Environment.WorkingSet / Megabyte;
    }
}

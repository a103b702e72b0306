namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Starts the game anew for each case and taps about, so that the damage reaches the screens.</summary>
abstract class PlayingVictim : Victim
{
    /// <summary>The buttons that lead from the title to the home page.</summary>
    static readonly string[] WayIn = ["MessageClose", "StartButton", "World1"];

    protected PlayingVictim(int seed)
    {
        Journey = AtHome(seed);
        Stored =
        [
            .. Directory.GetFiles(Journey.DataFolder, "*", SearchOption.AllDirectories)
                .Where(file => Path.GetExtension(file) is ".dat" or ".json" or ".txt")
                .Order(StringComparer.Ordinal).Select(file => new StoredFile(file)),
        ];
    }

    public sealed override TestRun Game => Journey;

    protected Journey Journey { get; }

    /// <summary>The saves, cached tables and patch lists of the first visit.</summary>
    protected List<StoredFile> Stored { get; }

    public sealed override void Suffer(Mutator mutator)
    {
        Stored.ForEach(file => file.Restore());
        Files.Delete(QZ_QuestPrediction.PREDICTION_SAVE);
        Damage(mutator);
        Journey.Restart(quit: false);
        Journey.Wire.Sent.Clear();
        Journey.StepUntil(() => Stage.SceneName == SceneNames.Title && Array.Exists(WayIn, button => Journey.CanTap(button)));
        Wander(mutator);
    }

    /// <summary>Comes before the start.</summary>
    protected abstract void Damage(Mutator mutator);

    /// <summary>Comes before each tap.</summary>
    protected virtual void Meddle(Mutator mutator)
    {
    }

    void Wander(Mutator mutator)
    {
        const int Taps = 50;
        const int FramesToReact = 20;
        var tried = new HashSet<string>();
        for (var tap = 0; tap < Taps; tap++)
        {
            Meddle(mutator);
            Journey.Step(FramesToReact);
            Display.Draw();
            var buttons = Stage.FindAll<Button>().Where(button => Journey.CanTap(button)).ToList();
            if (buttons.Count == 0) continue;

            var untried = buttons.FindAll(button => !tried.Contains(button.Node.Path));
            var chosen = buttons.Find(button => WayIn.Contains(button.Node.Name))
                ?? mutator.AnyOf(untried.Count > 0 ? untried : buttons);
            tried.Add(chosen.Node.Path);
            Journey.Tap(chosen);
        }
    }
}

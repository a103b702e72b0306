/*
 * Every case damages one of three files as they stood after the first save, and puts all three
 * back at the end, because Save may have rewritten the others too.
 */
namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Loads a damaged save, account or identity file, and saves what came of it.</summary>
sealed class SaveVictim : Victim
{
    readonly Journey game = AtHome(seed: 1);
    readonly List<StoredFile> files;

    public SaveVictim()
    {
        // FILENAME must stay last: Suffer takes files[^1] in four cases of five.
        string[] names = [KX_GlobalData.ACCOUNT_DATA_FILENAME, KX_GlobalData.BASE_DATA_FILENAME, KX_GlobalData.FILENAME];
        files = [.. names.Select(name => new StoredFile(game.DataFolder + name))];
    }

    public override TestRun Game => game;

    public override void Suffer(Mutator mutator)
    {
        (mutator.OneIn(5) ? mutator.AnyOf(files) : files[^1]).Damage(mutator);
        game.State.Load();
        game.Step();
        game.State.Save();
        files.ForEach(file => file.Restore());
    }
}

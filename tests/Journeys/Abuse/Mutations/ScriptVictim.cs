using Lanternfall.Engine.Packages.Format;
using Lanternfall.Game.Screens.Tests;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Plays a damaged story by taps, and skips what is left of it after a while.</summary>
sealed class ScriptVictim : Victim
{
    const int MostTaps = 40;
    const int Wren = 58;

    static readonly byte[] AnyPackage = PackageWriter.Text("Any", "{}");

    readonly ScreenRun game = new("BattleChar/", "Other/Story", "Icon/Icon_20", "BGM/Story");
    readonly List<KeyValuePair<string, string>> scripts = [.. BuiltTexts("Drama")];
    readonly KeyValuePair<string, string> everyAct = new("EveryAct", File.ReadAllText("EveryAct.json"));
    readonly Node host = Stage.Add(new Node("Host"));

    public override TestRun Game => game;

    public override void Suffer(Mutator mutator)
    {
        var (name, script) = mutator.OneIn(2) ? everyAct : mutator.AnyOf(scripts);
        mutator.Note(name);
        Resources.PutText("Drama/Damaged", mutator.Text(script));
        ListEscapees(mutator.Escapee);
        var loader = host.GetOrAttach<QZ_DramaLoaderClass>();
        loader.LoadDrama("Damaged");
        game.StepUntil(() =>
        {
            game.Network.Calls.ForEach(call => call.Reply(AnyPackage));
            game.Network.Calls.Clear();
            return loader.Loaded;
        });
        if (QZ_DramaTableClass.Instance.notExist) return;

        var player = QZ_DramaClass.CreateUI();
        player.ShowDrama(null, Wren, battleWin: mutator.OneIn(2));
        for (var tap = 0; tap < MostTaps && !player.IsDestroyed; tap++)
        {
            Display.Draw();
            game.TapAt(0, 0);

            // Waits and pointers take no notice of taps.
            if (!player.IsDestroyed && mutator.OneIn(2)) player.NextDrama();
        }

        if (!player.IsDestroyed) player.SkipButtonClick();
        game.StepUntil(() => player.IsDestroyed && Touch.Enabled);
    }

    /// <summary>
    /// Puts the packages that the damaged story names out of the data folder on the patch list, as a hostile server that
    /// wrote both would, so that only the guards stand between such a name and a download.
    /// </summary>
    void ListEscapees(string escapee)
    {
        var table = QZ_DramaTableClass.Instance;
        table.LoadDrama("Damaged", withoutResources: false);
        game.StepUntil(() => table.loaded);
        var (catalogue, md5) = (new PatchCatalogue(), QZ_Define.CalculateMD5(AnyPackage));
        foreach (var path in table.notExist ? [] : table.GetPatchList().Where(path => path.Contains(escapee)))
        {
            catalogue.Folder(path[..Math.Max(0, path.LastIndexOf('/'))])[Path.GetFileNameWithoutExtension(path)] = md5;
        }

        Files.WriteText("/" + KX_PatchListClass.ListFile, catalogue.ToJson().ToIndentedText());
        KX_PatchListClass.Instance.LoadSource();
    }
}

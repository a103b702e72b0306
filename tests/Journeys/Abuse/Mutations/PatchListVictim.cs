using Lanternfall.Engine.Packages.Format;
using Lanternfall.Game.Screens.Tests;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Downloads all that a damaged patch list names, from a server that has a package for every name.</summary>
sealed class PatchListVictim : Victim
{
    static readonly byte[] AnyPackage = PackageWriter.Text("Any", "{}");

    readonly ScreenRun game = new();
    readonly string list;

    /// <summary>Two files of each folder keep the downloads short.</summary>
    public PatchListVictim()
    {
        var served = File.ReadAllText(Path.Combine(ContentFolder.Root!, "packages", KX_PatchListClass.ListFile));
        var (catalogue, md5) = (new PatchCatalogue(), QZ_Define.CalculateMD5(AnyPackage));
        foreach (var (folder, files) in JsonObject.Parse(served)!.Take(4))
        {
            foreach (var (file, _) in files.Members.Take(2)) catalogue.Folder(folder.Name)[file.Name] = md5;
        }

        list = catalogue.ToJson().ToIndentedText();
    }

    public override TestRun Game => game;

    public override void Suffer(Mutator mutator)
    {
        Files.WriteText("/" + KX_PatchListClass.ListFile, mutator.Text(list));
        KX_PatchListClass.Instance.LoadSource();
        var downloader = QZ_DownLoadPatchClass.CreateUI();
        downloader.DownLoadAll();
        game.StepUntil(() =>
        {
            game.Network.Calls.ForEach(call => call.Reply(AnyPackage));
            game.Network.Calls.Clear();
            return downloader.downLoadCount >= downloader.downLoadTotal || QZ_MessageDialogClass.IsShowing;
        });
        downloader.DestroyUI();
        if (!QZ_MessageDialogClass.IsShowing) return;

        // The offer to try again goes with its scene.
        Stage.Load(Stage.SceneName);
        game.Step(2);
    }
}

namespace Lanternfall.Game.Screens.Achievements.Bingo;

// A board may name a background of its own. Fetching and showing it is left to the template, and ours asks for neither.
public sealed partial class QZ_TicTacToeClass
{
    /// <summary>A picture no wider than this stands for one that could not be decoded.</summary>
    const int PlaceholderWidth = 32;

    public void DownloadBG() => Start(coDownloadBG());

    public Routine coLoadBG()
    {
        Texture? picture = null;
        yield return Wait.For(EventPictures.Read(Board.Banner, read => picture = read, (address, error) =>
        {
            KX_Log.Error("ERROR: Data parsing error. File:" + address);
            KX_Log.Error("Exception:" + error);
        }));

        if (picture is null or { Width: > PlaceholderWidth }) MeshBG.Texture = picture;
        MeshBG.Enabled = true;
        Resources.UnloadUnused();
    }

    void LoadBG()
    {
        if (Board.Banner.Length == 0) MeshBG.Enabled = false;
    }

    Routine coDownloadBG()
    {
        if (!SafePath.IsPlainName(Board.Banner)) yield break;

        var loader = new KX_ClientImageLoader();
        loader.Execute(Board.Banner);
        yield return Exchange.AnyReply(loader, DownloadBG, Exchange.JustClose);
        if (loader.ParseError()) KX_Log.Error("Parse Reply Fail - QZ_TicTacToeClass");
    }
}

using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>Brings the offerings' pictures into the data folder, with a few retries, and reads them from there.</summary>
/// <param name="sharesRetries">The retries are for all the pictures together, not for each.</param>
sealed class OfferingPictures(bool sharesRetries)
{
    const string BuiltInFolder = "Gacha/";
    const int Retries = 3;

    /// <summary>A picture no wider than this stands for one that could not be decoded.</summary>
    const int PlaceholderWidth = 32;

    readonly HashSet<string> givenUp = [];
    int DownloadError;

    /// <summary>
    /// Puts a downloaded picture on a quad. One that cannot be read leaves the quad's own, and a quad without any gets the
    /// built-in default.
    /// </summary>
    public static Routine LoadTexture(string filename, PictureRenderer mesh, string defaultName, bool logsFailure)
    {
        if (filename.Length == 0)
        {
            mesh.Texture = null;
        }
        else
        {
            using var file = Transfer.Get("file://" + Files.DataFolder + EventPictures.Folder + filename);
            yield return file;
            if (file is { Failed: false, Texture: { Width: > PlaceholderWidth } picture })
            {
                yield return picture.DecodeAhead();
                mesh.Texture = picture;
            }
            else if (file.Failed && logsFailure)
            {
                KX_Log.Error(file.Error);
            }
        }

        mesh.Texture ??= BuiltIn(defaultName);
    }

    public static Texture? BuiltIn(string name) => Resources.Load<Texture>(BuiltInFolder + name);

    /// <summary>Fetches those that are missing. When it offers a retry it ends the routine that waits for it.</summary>
    public Routine Download(IEnumerable<string> names, Action retry)
    {
        var missing = names.Except(givenUp).Where(name => name.Length > 0 && !Files.Exists(EventPictures.Folder + name)).ToList();
        if (missing.Count == 0 && DownloadError == 0) yield break;

        QZ_ConnectingMsgClass.Show();
        foreach (var (done, name) in missing.Index())
        {
            QZ_ConnectingMsgClass.ShowBar(done, missing.Count);
            var loader = new KX_ClientImageLoader();
            loader.Execute(name);
            yield return Exchange.End(loader);

            if (HasFailed(loader, name))
            {
                if (DownloadError < Retries)
                {
                    DownloadError++;
                    Exchange.OfferRetry(retry);
                    yield return Wait.Abort;
                }

                givenUp.Add(name);
            }

            if (!sharesRetries) DownloadError = 0;
        }

        QZ_ConnectingMsgClass.ShowBar(0, 0);
        Exchange.HideOverlay();
    }

    static bool HasFailed(KX_ClientImageLoader loader, string name)
    {
        if (loader.isWaiting) return true;
        if (!loader.ParseError() && !loader.ParseWebClientError()) return false;

        KX_Log.Error("Parse Reply Fail - coDownloadBanner: file: " + name);
        return true;
    }
}

/*
 * Brings the patch list up to date before EnterGame chooses a scene. RefreshPatchList fetches the
 * server's version file, compares it with the local one, and fetches the list itself when they
 * differ or no source list exists. It then waits for both lists and saves the version, and gives
 * up when the source is invalid.
 */
namespace Lanternfall.Game.Screens.Boot.Entering;

public sealed partial class QZ_LoadingClass
{
    const string ContentRoot = "/";

    /// <summary>
    /// True until a comparison shows equal versions, so a failed version request leads to fetching
    /// the list.
    /// </summary>
    bool newPatchList = true;
    bool patchFileSuccess;

    static KX_PatchListClass Patches => KX_PatchListClass.Instance;

    /// <summary>Goes on with both lists read, or ends the road when the server's is unusable.</summary>
    Routine RefreshPatchList()
    {
        KX_Log.Log("### >>> Get Patch Version from server");
        yield return Wait.For(SendClientGetPatchVersion());
        if (newPatchList || !Patches.SourceExist())
        {
            ClientGetPatch();
            yield return Wait.Until(() => patchFileSuccess);
            Patches.LoadSource();
        }

        yield return Patches.UntilBothRead();

        // A version saved beside a damaged list would keep that list from ever being fetched again.
        if (!Patches.sourceValid) Patches.FileVersion = "";
        Patches.SaveLocalVersion();
        if (Patches.sourceValid) yield break;
        GiveUp();
        // A plain return would let EnterGame go on to choose a scene after GiveUp.
        yield return Wait.Abort;
    }

    /// <summary>Whatever fails here only means that the list is fetched.</summary>
    Routine SendClientGetPatchVersion()
    {
        var download = new KX_ClientImageLoader();
        download.Execute(ContentRoot, KX_PatchListClass.VersionFile);
        yield return Exchange.End(download);
        if (download.IsTimeout()) KX_Log.Warning("### ProcCheckPatchUpdate download timeout");
        download.Abandon();
        if (!download.Succeeded)
        {
            KX_Log.Error("SendClientGetPatchVersion Fail");
            yield break;
        }

        Patches.LoadLocalVersion();
        Patches.LoadSourceVersion();
        yield return Wait.Until(() => Patches.loadedVersionLocal && Patches.loadedVersionSource);
        newPatchList = !Patches.CompareVersion();
    }

    void ClientGetPatch() => Start(SendClientGetPatch());

    Routine SendClientGetPatch()
    {
        var download = new KX_ClientImageLoader();
        download.Execute(ContentRoot, KX_PatchListClass.ListFile);
        yield return Exchange.End(download);
        download.Abandon();

        // Only success sets the flag that RefreshPatchList waits for. A timeout offers to send
        // again, and any other failure ends in GiveUp.
        if (download.Succeeded) patchFileSuccess = true;
        else if (download.IsTimeout()) Exchange.OfferRetry(ClientGetPatch, CancelButtonClick);
        else GiveUp(QZ_DownLoadPatchClass.FailureOf(download));
    }
}

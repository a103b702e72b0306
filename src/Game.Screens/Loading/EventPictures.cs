using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Screens.Loading;

/// <summary>The event server's pictures, each fetched once and then read from the data folder.</summary>
public static class EventPictures
{
    public const string Folder = "/Image/";

    /// <summary>A shorter file is taken for an error page or a broken download.</summary>
    const int LeastBytes = 1024;

    /// <summary>
    /// Downloads a picture that is not there yet, under the overlay. When that fails the retry panel opens and the calling
    /// routine ends. A name that is no plain file name counts as no picture.
    /// </summary>
    public static Wait Fetch(string name, Action retry) => Wait.For(Download(name, retry));

    /// <summary>The same for a picture that can be done without: a failure is only logged, and the overlay stays up.</summary>
    public static Routine FetchOrSkip(string name, bool evenIfThere)
    {
        if (!SafePath.IsPlainName(name) || (!evenIfThere && Files.Exists(Folder + name))) yield break;

        KX_Log.Warning(">>download: " + Files.DataFolder + Folder + name);
        QZ_ConnectingMsgClass.Show();
        var loader = new KX_ClientImageLoader();
        loader.Execute(name);
        yield return Exchange.End(loader);
        if (loader.isWaiting) KX_Log.Log("Time out, load : " + name);
        if (loader.ParseError() || loader.ParseWebClientError()) KX_Log.Error("Parse Reply Fail");
    }

    /// <summary>
    /// Hands a fetched picture to <paramref name="show"/> once it is decoded, or only logs that it cannot be read.
    /// </summary>
    /// <param name="failed">Is told the address and the error, in place of that log line.</param>
    public static Routine Read(string name, Action<Texture> show, Action<string, string?>? failed = null)
    {
        if (!SafePath.IsPlainName(name)) yield break;

        var address = "file://" + Files.DataFolder + Folder + name;
        using var file = Transfer.Get(address);
        var deadline = Time.Seconds + QZ_Define.DEFAULT_READ_TIMEOUT;
        yield return Wait.Until(() => file.IsDone || Time.Seconds > deadline);

        if (file is { IsDone: true, Failed: false })
        {
            var picture = file.Texture;
            yield return picture.DecodeAhead();
            show(picture);
        }
        else if (failed is not null)
        {
            failed(address, file.Error);
        }
        else
        {
            KX_Log.Log("Error or time out : " + file.Error);
        }
    }

    /// <summary>As <see cref="Read"/>, but a file that is of no use is deleted, so that it will be fetched again.</summary>
    public static Routine ReadOrDiscard(string name, Action<Texture> show)
    {
        if (!SafePath.IsPlainName(name)) yield break;

        var (path, picture) = (Files.DataFolder + Folder + name, default(Texture));
        yield return Wait.For(Read(name, read => picture = read));
        try
        {
            if (picture is not null && Files.Length(path) >= LeastBytes)
            {
                show(picture);
                yield break;
            }

            KX_Log.Log("Error url : file://" + path);
            Files.Delete(path);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            KX_Log.Error("Error delete file : " + path);
        }
    }

    static Routine Download(string name, Action retry)
    {
        if (!SafePath.IsPlainName(name) || Files.Exists(Folder + name)) yield break;

        QZ_ConnectingMsgClass.Show();
        var loader = new KX_ClientImageLoader();
        loader.Execute(name);
        yield return Exchange.Reply(loader, retry, Exchange.JustClose);
        if (!loader.ParseWebClientError()) yield break;

        KX_Log.Error("Parse Reply Fail");
        Exchange.OfferRetry(retry, Exchange.JustClose);
        yield return Wait.Abort;
    }
}

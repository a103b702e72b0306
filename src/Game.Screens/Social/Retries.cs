namespace Lanternfall.Game.Screens.Social;

/// <summary>The retry panel of exploration and snatch, which lets the player give up only after several time-outs.</summary>
sealed class Retries
{
    const int TimeOutsWithoutCancel = 3;

    int errorCount;

    /// <summary>Logs an unreadable reply under the routine's name and offers the retry panel.</summary>
    public static bool Unreadable(KX_Client request, string routine, Action retry, Action? cancel = null)
    {
        if (!request.ParseError()) return false;

        KX_Log.Error(routine + ": Parse Reply Fail");
        Exchange.OfferRetry(retry, cancel);
        return true;
    }

    /// <summary>As <see cref="Exchange.AnyReply"/>; the caller goes on to ask <see cref="Unreadable"/>.</summary>
    public Wait Reply(KX_Client request, Action retry)
    {
        return Exchange.AnyReply(request, CountAndRetry, errorCount < TimeOutsWithoutCancel ? null : Exchange.JustClose);

        void CountAndRetry()
        {
            errorCount++;
            retry();
        }
    }
}

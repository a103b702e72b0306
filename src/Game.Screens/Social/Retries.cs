namespace Lanternfall.Game.Screens.Social;

/// <summary>The retry panel of exploration and snatch, which lets the player give up only after several time-outs.</summary>
sealed class Retries
{
    const int TimeOutsWithoutCancel = 3;

    int errorCount;

    /// <summary>As <see cref="Exchange.AnyReply"/>; the caller goes on to ask <see cref="Exchange.Unreadable"/>.</summary>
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

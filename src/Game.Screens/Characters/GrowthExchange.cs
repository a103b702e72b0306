namespace Lanternfall.Game.Screens.Characters;

/// <summary>The forms of <see cref="Exchange"/> that the character screens share.</summary>
static class GrowthExchange
{
    /// <summary>
    /// Waits for a request that logs under its own name, and goes on only when it was accepted. A time-out may be cancelled;
    /// an unreadable reply may not, since the server has acted on the request.
    /// </summary>
    public static Wait Success(KX_Client request, string name, Action retry) => Wait.For(Steps(request, name, retry));

    /// <summary>Like <see cref="Exchange.Reply"/>, with a name in the log. A time-out can always be cancelled.</summary>
    public static Routine Reply(KX_Client request, string name, Action retry, Action? cancelUnreadable)
    {
        yield return Exchange.End(request);
        if (!request.isWaiting && !request.ParseError())
        {
            Exchange.HideOverlay();
            yield break;
        }

        if (!request.isWaiting) KX_Log.Error($"{name}: Parse Reply Fail");
        Exchange.OfferRetry(retry, request.isWaiting ? Exchange.JustClose : cancelUnreadable);
        yield return Wait.Abort;
    }

    /// <summary>Gives the result. A refusal is toasted only if it has a message, and logged if a line is given.</summary>
    public static bool AcceptedOrExplained(KX_Client request, string? refusalLine = null)
    {
        if (!request.result && refusalLine is not null) KX_Log.Error(refusalLine);
        return request.promptMsg.Length > 0 ? Exchange.Accepted(request) : request.result;
    }

    static Routine Steps(KX_Client request, string name, Action retry)
    {
        yield return Wait.For(Reply(request, name, retry, cancelUnreadable: null));
        if (!Exchange.Accepted(request, $"{name} Fail")) yield return Wait.Abort;
        KX_Log.Log($"{name} OK");
    }
}

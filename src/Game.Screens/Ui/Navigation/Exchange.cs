namespace Lanternfall.Game.Screens.Ui.Navigation;

/// <summary>
/// The road that every request takes: overlay, poll, and the retry panel when it fails.
/// <code>
/// void ClientDonate(int kind)
/// {
///     Exchange.Begin();
///     Start(SendDonate(kind));
/// }
///
/// Routine SendDonate(int kind)
/// {
///     var request = new DonateRequest();
///     request.Execute(kind);
///     yield return Exchange.Reply(request, retry: () => Start(SendDonate(kind)), cancel: Exchange.JustClose);
///     if (!Exchange.Accepted(request)) yield break;
///     Redraw();
/// }
/// </code>
/// </summary>
public static class Exchange
{
    /// <summary>The cancel action for a panel whose cancel button only closes it.</summary>
    public static readonly Action JustClose = () => { };

    static readonly PerRun<bool> retryShowedOverlay = new();

    /// <summary>Starts a player's action: shows the overlay and takes a new sequence number. A retry does neither.</summary>
    public static void Begin()
    {
        QZ_ConnectingMsgClass.Show();
        KX_Client.NewSeqNo();
    }

    /// <summary>The same, followed by the step that the action's retry panel will repeat.</summary>
    public static void Begin(Action step)
    {
        Begin();
        step();
    }

    /// <summary>
    /// Waits for a sent request. The routine goes on only with a readable reply; otherwise it ends here, together with
    /// any routine that it is nested in, and the player is offered the retry panel.
    /// </summary>
    /// <param name="retry">Starts the routine again.</param>
    /// <param name="cancel">Null offers no cancel button.</param>
    public static Wait Reply(KX_Client request, Action retry, Action? cancel = null, Overlay overlay = Overlay.Hide) =>
        Wait.For(Steps(request, retry, cancel, overlay, mustBeReadable: true));

    /// <summary>As <see cref="Reply"/>, but the routine goes on with an unreadable reply too.</summary>
    public static Wait AnyReply(KX_Client request, Action retry, Action? cancel = null, Overlay overlay = Overlay.Hide) =>
        Wait.For(Steps(request, retry, cancel, overlay, mustBeReadable: false));

    /// <summary>Only waits for the reply or the time-out; for callers with a failure path of their own.</summary>
    public static Wait End(KX_Client request) => Wait.For(Poll(request));

    /// <summary>
    /// To be asked after <see cref="AnyReply"/>, where an unreadable reply has a log line or a panel of its own.
    /// </summary>
    /// <param name="routine">Stands before the log line; null leaves the line plain.</param>
    public static bool Unreadable(KX_Client request, string? routine, Action retry, Action? cancel = null)
    {
        if (!IsUnreadable(request, routine)) return false;
        OfferRetry(retry, cancel, SystemMessage.NotKept(request));
        return true;
    }

    /// <summary>Gives the request's result, and toasts the server's message when that is a refusal.</summary>
    public static bool Accepted(KX_Client request)
    {
        if (!request.result) QZ_MessageClass.Show(request.promptMsg);
        return request.result;
    }

    /// <summary>The same, and logs a refusal as an error.</summary>
    public static bool Accepted(KX_Client request, string failureLine)
    {
        if (!request.result) KX_Log.Error(failureLine);
        return Accepted(request);
    }

    /// <summary>Hides the overlay, or gives it back to the retry panel of an exchange that still waits for its answer.</summary>
    public static void HideOverlay()
    {
        retryShowedOverlay.Value = false;
        if (QZ_ConnectingMsgClass.IsOfferingRetry) return;

        if (QZ_ConnectingMsgClass.instance is { Unanswered.Count: > 0 }) ShowRetryPanel();
        else QZ_ConnectingMsgClass.Hide();
    }

    /// <summary>Shows the overlay with its retry panel. Exchanges that fail side by side share the one panel.</summary>
    /// <param name="notKept">Why the reply could not be kept on this device, which the panel says in place of the server.</param>
    public static void OfferRetry(Action retry, Action? cancel = null, string? notKept = null)
    {
        QZ_ConnectingMsgClass.CreateUI().Unanswered.Add((retry, cancel, notKept));
        ShowRetryPanel();
    }

    static void ShowRetryPanel()
    {
        var unanswered = QZ_ConnectingMsgClass.Live.Unanswered;
        var offers = unanswered.ToList();

        QZ_ConnectingMsgClass.Show();
        QZ_ConnectingMsgClass.ShowNotKept(offers.Select(offer => offer.NotKept).FirstOrDefault(why => why is not null));
        if (offers.Exists(offer => offer.Cancel is null)) QZ_ConnectingMsgClass.ReConnecting(RetryAll);
        else QZ_ConnectingMsgClass.ReConnecting(RetryAll, () => offers.ForEach(offer => offer.Cancel!()));

        void RetryAll()
        {
            unanswered.Clear();
            retryShowedOverlay.Value = true;
            offers.ForEach(offer => offer.Retry());
        }
    }

    static Routine Steps(KX_Client request, Action retry, Action? cancel, Overlay overlay, bool mustBeReadable)
    {
        var isRetry = retryShowedOverlay.Value;
        yield return End(request);
        retryShowedOverlay.Value = false;

        if (request.isWaiting || (mustBeReadable && IsUnreadable(request, routine: null)))
        {
            OfferRetry(retry, cancel, SystemMessage.NotKept(request));
            yield return Wait.Abort;
        }

        if (overlay == Overlay.Hide || (overlay == Overlay.None && isRetry)) HideOverlay();
    }

    static Routine Poll(KX_Client request)
    {
        do yield return Wait.Frame;
        while (!request.IsTimeout() && !request.CheckReply());
    }

    /// <summary>Logs a reply that could not be read; one that was read and could not be kept has said so already.</summary>
    static bool IsUnreadable(KX_Client request, string? routine)
    {
        if (!request.ParseError()) return false;
        if (request.NotKept is null) KX_Log.Error(routine is null ? "Parse Reply Fail" : routine + ": Parse Reply Fail");
        return true;
    }
}

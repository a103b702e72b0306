namespace Lanternfall.Game.Screens.Guild;

/// <summary>The request step of every guild screen. The screens differ only in how they meet a failure.</summary>
/// <param name="Toasts">Shows the server's message after a refusal.</param>
/// <param name="ErrorLine">Logged after a refusal, with the request's name for "{0}".</param>
sealed record GuildExchange(bool Toasts = true, string? ErrorLine = null)
{
    public static readonly GuildExchange Plain = new();
    public static readonly GuildExchange Logged = new(ErrorLine: "Error: {0}");

    /// <summary>For an editor, which a refusal simply leaves open.</summary>
    public static readonly GuildExchange Quiet = Logged with { Toasts = false };

    public static readonly GuildExchange Insistent = new() { Cancel = null };

    /// <summary>The retry panel's cancel action, which by default only closes the panel; null offers no cancel button.</summary>
    public Action? Cancel { get; init; } = Exchange.JustClose;

    /// <summary>The name under which the request is logged, where that is not its class's.</summary>
    public string? LogName { get; init; }

    /// <summary>Names a step whose unreadable reply, unlike its time-out, cannot be cancelled.</summary>
    string? PurchaseStep { get; init; }

    /// <summary>For a request that spends something: the server has answered, so the player must learn the outcome.</summary>
    public static GuildExchange Purchase(string step) => new(ErrorLine: "{0} Fail") { PurchaseStep = step };

    public Routine Send<T>(Action<T> execute, Action retry, Action<T> accepted, Action? refused = null)
        where T : KX_Client, new()
    {
        var (request, name) = (new T(), LogName ?? typeof(T).Name);
        execute(request);
        yield return PurchaseStep is null ? Exchange.Reply(request, retry, Cancel) : Exchange.AnyReply(request, retry, Cancel);
        if (Exchange.Unreadable(request, PurchaseStep, retry)) yield break;

        if (request.result)
        {
            KX_Log.Log(name + " Success");
            accepted(request);
        }
        else
        {
            if (ErrorLine is not null) KX_Log.Error(string.Format(ErrorLine, name));
            if (Toasts && request.promptMsg.Length > 0) QZ_MessageClass.Show(request.promptMsg);
            refused?.Invoke();
        }
    }
}

namespace Lanternfall.Journeys.Abuse;

/// <summary>Spoils one request in ten, downloads too, and keeps track of whether the client has missed anything by it.</summary>
sealed class BadLine
{
    const float TooLate = KX_Client.KX_SERVER_TIMEOUT + 1;

    readonly Wire wire;
    readonly Random dice;
    readonly MonkeyTally tally;
    readonly Action<string> note;

    /// <summary>The requests that the server has acted on without the client hearing of it.</summary>
    readonly HashSet<string> lost = [];

    bool hasEntered;

    public BadLine(Wire wire, Random dice, MonkeyTally tally, Action<string> note)
    {
        (this.wire, this.dice, this.tally, this.note) = (wire, dice, tally, note);
        wire.Sending = Meddle;
    }

    enum Fate { Sound, Cut, Dropped, Delayed, Garbled, Refused }

    public bool IsBad { get; set; }

    /// <summary>True when the client has entered the world, and has since asked again for every reply that was lost.</summary>
    public bool HasToldEverything => hasEntered && lost.Count == 0;

    public void ClientRestarted() => hasEntered = false;

    void Meddle(Wire.Request request)
    {
        var address = request.Address.AbsoluteUri;
        var fate = IsBad && dice.OneIn(10) ? dice.AnyOf(Enum.GetValues<Fate>()[1..]) : Fate.Sound;
        var delay = fate == Fate.Delayed ? dice.AnyOf(0.3f, 0.5f, 1, 2, 5, TooLate) : 0;
        switch (fate)
        {
            case Fate.Cut: wire.Cut(address); break;
            case Fate.Dropped: wire.Drop(address); break;
            case Fate.Delayed: wire.Delay(address, delay); break;
            case Fate.Garbled: wire.Garble(address); break;
            case Fate.Refused: wire.Refuse(address, backTitle: dice.OneIn(10)); break;
        }

        var name = Path.GetFileName(request.Address.AbsolutePath);
        var isEndpoint = name.EndsWith(".php", StringComparison.Ordinal);
        if (IsBad) tally.Count(MonkeyTally.Replies, fate.ToString());
        if (isEndpoint || fate != Fate.Sound) note($"    {name}: {fate}");
        if (!isEndpoint) return;

        tally.Count(MonkeyTally.Endpoints, name);
        var identity = $"{name} {request.Body["seqNo"]}";
        if (fate is Fate.Dropped or Fate.Garbled || delay == TooLate) lost.Add(identity);
        else if (fate is Fate.Sound or Fate.Delayed) Heard(identity);
    }

    void Heard(string request)
    {
        lost.Remove(request);
        if (!request.Contains("world_enter")) return;
        lost.Clear();
        hasEntered = true;
    }
}

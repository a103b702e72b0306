namespace Lanternfall.Game.Screens.Home.Front;

public sealed partial class QZ_ShortCutClass
{
    const float TimelyGiftDelay = 0.3f;

    public Node TimelyLayer = null!;
    public Label TimelyTime = null!;
    public QZ_SlotIconClass TimelyIcon = null!;
    public Node TimelyEffect = null!;

    bool timelyGiftSuccess;
    bool timelyGain;

    static bool IsTimelyGiftKnown => State.timelyGiftToday != 0;

    static TimeSpan TimeToGift => State.ServerTimestampToDateTime((int)State.timelyGiftTime) - State.ServerTimestampNow();

    public void TimelyGiftButtonClick()
    {
        // A request clears the gift until its reply is in, so a second tap cannot claim twice.
        if (State.timelyGift is not { } gift) return;

        if (TimeToGift < TimeSpan.Zero)
        {
            AskForTimelyGift(claim: true);
            return;
        }

        var next = QZ_GiftDirectorClass.Format(gift);
        QZ_MessageDialogClass.Show(Texts.Format(Line.NextGift, next.name, next.count), null);
    }

    public void ClientTimelyGift() => Start(SendClientTimelyGift());

    void AskForTimelyGift(bool claim)
    {
        (timelyGain, timelyGiftSuccess) = (claim, false);
        KX_Client.NewSeqNo();
        ClientTimelyGift();
    }

    /// <summary>The claim has cleared the gift and nobody will read its reply, so the next visit has to ask anew.</summary>
    void ForgetUnansweredClaim()
    {
        if (timelyGain && !timelyGiftSuccess) State.timelyGiftToday = 0;
    }

    Routine SendClientTimelyGift()
    {
        var isFirstQuery = !IsTimelyGiftKnown;
        var request = new QZ_ClientTimelyGift();
        request.Execute(timelyGain);
        yield return Exchange.AnyReply(request, ClientTimelyGift, Exchange.JustClose, Overlay.None);

        timelyGiftSuccess = true;
        if (request.ParseError())
        {
            // The reply cannot say what comes next.
            ForgetTimelyGift();
            yield break;
        }

        if (request.result)
        {
            Restart(UpdateTimelyGift());
            if (request.gain is { } gained)
            {
                QZ_PresentDialogClass.Set(gained);
                QZ_PresentDialogClass.Show();
            }

            if (request.promptMsg.Length > 0) KX_Log.Log("# Timely gift MSG : " + request.promptMsg);
        }
        else
        {
            // A refused claim, a moment early by the server's clock, says nothing of the gift that it still holds.
            if (State.timelyGift is null) ForgetTimelyGift();
            if (!isFirstQuery && request.promptMsg.Length > 0) QZ_MessageClass.Show(request.promptMsg);
        }
    }

    /// <summary>The request has cleared the gift, and no reply has said what it is, so the next visit asks anew.</summary>
    void ForgetTimelyGift()
    {
        State.timelyGiftToday = 0;
        TimelyLayer.Active = false;
    }

    Routine UpdateTimelyGift()
    {
        yield return Wait.Seconds(TimelyGiftDelay);
        TimelyLayer.Active = State.timelyGift is not null;
        if (State.timelyGift is not { } gift) yield break;

        TimelyEffect.Active = false;
        if (!timelyGain) TimelyLayer.Require<UIFadeInOut>().ScaleEffect(0.2f, delay: false);
        TimelyIcon.SetIcon(QZ_GiftDirectorClass.Format(gift).icon);

        for (var (left, second) = (TimeToGift, 0); left > TimeSpan.Zero; (left, second) = (TimeToGift, second + 1))
        {
            TimelyTime.SetText($"{left.Hours}:{left.Minutes:D2}:{left.Seconds:D2}");

            // A second on, the layer has grown to its size, at which the digits that are still to come are rendered.
            if (second == 1) Figures.PrepareDigits(TimelyTime);
            yield return Wait.Seconds(1);
        }

        TimelyTime.Text = "";
        TimelyEffect.Active = State.timelyGift is not null;
    }
}

/*
 * Shows a card with a progress bar and a countdown, both driven by one running sum of real time.
 * OnFrame adds to the sum and, once it reaches RewardedVideo.Seconds, ends with true; Dismiss,
 * which the Close button calls, ends with false. Both go through End, which destroys the overlay's
 * node before it tells the callback.
 */
namespace Lanternfall.Engine.Device;

/// <summary>Fills the display for the few seconds that an advert would.</summary>
sealed class AdvertPlaceholder : SystemOverlay
{
    const string Message = "An advert would play here. Stay to the end for your reward.";

    static readonly Vector2 TrackSize = new(720, 24);
    static readonly Vector2 CardSize = new(1184, 480);
    const float Rim = 4;

    readonly Action<bool> ended;
    readonly SpriteRenderer progress = Plate(TrackSize with { X = 0 }, Gold);
    readonly Label countdown = new() { Size = 28, Color = QuietInk };
    float watched;

    /// <param name="ended">Is told whether it was watched to the end.</param>
    public AdvertPlaceholder(Action<bool> ended)
    {
        this.ended = ended;
        // The bar's node stands at the track's left end, at -360, so with this anchor a growing
        // width extends it to the right.
        progress.Anchor = Anchor.Left;
        Open(
            "Advert",
            At(0, 0, "Ground", new QuadRenderer { Size = WholeDisplay, From = Night, To = Panel })
                .With(new ClickBox { Size = WholeDisplay }),
            At(0, 0, "Rim", Plate(CardSize + new Vector2(2 * Rim), Gold)),
            At(0, 0, "Card", Plate(CardSize, Panel)),
            At(0, 120, "Title", new Label { Text = "A short break", Size = 72, Weight = FontWeight.ExtraBold, Color = Gold }),
            At(0, 24, "Body", new Label { Text = Message, Size = 34, Color = Ink }),
            At(0, -80, "Track", Plate(TrackSize, Night)).Add(At(-TrackSize.X / 2, 0, "Progress", progress)),
            At(0, -136, "Countdown", countdown),
            TextButton(812, 452, "AdvertClose", "Close", Dismiss));
    }

    public override void Dismiss() => End(wasWatched: false);

    protected override void OnFrame()
    {
        // Real time leaves out the clock's scale, so the countdown keeps its pace while the game
        // is slowed or paused.
        watched += Time.RealDelta;
        progress.Width = TrackSize.X * watched / RewardedVideo.Seconds;
        // Rounded up, so that 0.2 seconds left still reads 1.
        countdown.Text = $"Reward in {MathF.Ceiling(RewardedVideo.Seconds - watched)}";
        if (watched >= RewardedVideo.Seconds) End(wasWatched: true);
    }

    void End(bool wasWatched)
    {
        Node.Destroy();
        ended(wasWatched);
    }
}

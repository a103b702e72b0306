/*
 * Checks how requests, the connecting overlay and its retry panel work together when replies fail,
 * never come or cross each other. A small component sends each request and waits in a routine for
 * its reply; its retry callback sends again through a new routine. The tests play the server by
 * answering or failing the recorded calls, which stay in the order sent, retries after the first
 * attempts. They then watch the completions, the overlay and whether touch is on.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class ExchangeTests : IDisposable
{
    const string Accepted = """KX_SERVER_RESPOND:{"result":1}""";

    readonly ScreenRun run = new();
    readonly Caller caller;

    public ExchangeTests()
    {
        run.Log.AllowErrors("web error", "Connection refused", "Parse Reply Fail");
        caller = run.Place(new Caller());
        // Fails the test if a back press gets through to the page below.
        QZ_BackButtonClass.AddBackButton("Page", () => Assert.Fail("The back key got past the overlay."), top: false);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Silence sends nothing back, so the panel has to come up without a reply. The request made
    /// for the retry must carry the first one's number.
    /// </summary>
    [Theory]
    [InlineData("silence", Overlay.Hide)]
    [InlineData("error", Overlay.Hide)]
    [InlineData("garbage", Overlay.Hide)]
    [InlineData("error", Overlay.None)]
    public void A_failed_request_is_retried_under_its_number_and_leaves_input_on(string failure, Overlay overlay)
    {
        if (overlay == Overlay.Hide) Exchange.Begin();
        caller.Send(overlay);
        if (failure == "error") run.Network.Last.Fail();
        if (failure == "garbage") run.Network.Last.Reply("<html>");
        run.StepSeconds(1);
        run.Snapshot("MessageConnect-" + failure);
        run.PressBack();

        run.TapWhenReady("TryButton");
        // Input stays off while the retry is under way.
        Assert.False(Touch.Enabled);
        run.Network.Last.Reply(Accepted);
        run.StepUntil(() => caller.Completed == 1);

        Assert.Equal(caller.Numbers[0], caller.Numbers[1]);
        Assert.True(Touch.Enabled && !QZ_ConnectingMsgClass.IsConnection());
    }

    /// <summary>
    /// The third exchange's success must not take down the panel that the first two need, and one
    /// tap must send both again. Calls from the fourth on are those retries.
    /// </summary>
    [Fact]
    public void Exchanges_side_by_side_neither_hide_nor_replace_each_others_retry()
    {
        for (var i = 0; i < 3; i++) caller.Send(Overlay.Hide);
        run.Network.Calls[0].Fail();
        run.Network.Calls[1].Fail();
        run.Step(3);
        run.Network.Calls[2].Reply(Accepted);
        run.Step(3);

        run.TapWhenReady("TryButton");
        run.Network.Calls.Skip(3).ToList().ForEach(call => call.Reply(Accepted));
        run.StepUntil(() => caller.Completed == 3);
    }

    /// <summary>
    /// The later exchange covers the panel of the first. Whether it succeeds or fails, Try must
    /// come back; one or two retries follow, and both exchanges end complete.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_retry_panel_that_a_later_exchange_has_covered_comes_back(bool laterSucceeds)
    {
        caller.Send(Overlay.Hide);
        run.Network.Last.Fail();
        run.Step(3);
        Exchange.Begin();
        caller.Send(Overlay.Hide);
        if (laterSucceeds) run.Network.Last.Reply(Accepted);
        else run.Network.Last.Fail();

        run.TapWhenReady("TryButton");
        run.Network.Calls.Skip(2).ToList().ForEach(call => call.Reply(Accepted));
        run.StepUntil(() => caller.Completed == 2);
        Assert.False(QZ_ConnectingMsgClass.IsConnection());
    }

    /// <summary>
    /// The overlay may have been begun in the same frame, a frame earlier, or not at all, when the
    /// offer itself has to bring it up.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_full_disk_is_what_the_retry_panel_says_even_on_an_overlay_made_for_it(bool begun, int framesBetween)
    {
        if (begun) Exchange.Begin();
        run.Step(framesBetween);
        Exchange.OfferRetry(Exchange.JustClose, notKept: SystemMessage.DiskFull());
        run.Step(3);

        var overlay = QZ_ConnectingMsgClass.Live;
        Assert.Equal((false, true), (overlay.FailText.Node.IsShown, overlay.NotKeptText.Node.IsShown));
        Assert.Equal(SystemMessage.DiskFull(), overlay.NotKeptText.Text);
        Assert.NotEqual("", SystemMessage.DiskFull());
        // One row alone takes the picture, as the name is the same for all.
        if (begun && framesBetween == 0) run.Snapshot("MessageConnect-disk-full");

        // The same overlay is used again, so an offer without a reason must put the usual text
        // back in place of the disk's.
        QZ_ConnectingMsgClass.Hide();
        Exchange.OfferRetry(Exchange.JustClose);
        run.Step();
        Assert.Equal((true, false), (overlay.FailText.Node.IsShown, overlay.NotKeptText.Node.IsShown));
        Assert.NotEqual("", overlay.FailText.Text);
    }

    /// <summary>
    /// Numbers grows with each attempt, retries included, while Completed grows only when a routine
    /// gets past its wait.
    /// </summary>
    sealed class Caller : Component
    {
        public List<int> Numbers { get; } = [];

        public int Completed { get; private set; }

        public void Send(Overlay overlay) => Start(Steps(overlay));

        Routine Steps(Overlay overlay)
        {
            var request = new KX_ClientGetContentTimestamp();
            request.Execute();
            Numbers.Add(request.seqNo);
            yield return Exchange.Reply(request, () => Send(overlay), Exchange.JustClose, overlay);
            Completed++;
        }
    }
}

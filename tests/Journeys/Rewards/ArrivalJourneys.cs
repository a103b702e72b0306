/*
 * Checks the login calendar's stamps, the order in which the popups of an arrival follow each
 * other, and how notices are listed, read and followed. The first test moves the calendar on and
 * restarts the game so that the layers open by themselves; the others open them from home by a
 * button or by code. Board and Listed look at the live notice layer at each use, so a test must
 * have opened it and let it settle before reading them.
 */
using Lanternfall.Journeys.Home;

namespace Lanternfall.Journeys.Rewards;

/// <summary>The calendar and the notice board, which open by themselves on the way home.</summary>
public class ArrivalJourneys
{
    static QZ_NoticeMainClass Board => QZ_NoticeMainClass.Live;
    /// <summary>
    /// The IDs in row order, gathered anew at each use, so after a change of tab they are those of
    /// the new tab.
    /// </summary>
    static int[] Listed => [.. Board.Menu.NoticeList.Select(row => row.Notice.ID)];

    [Fact]
    public void A_new_day_drops_its_stamp_once_and_the_notices_come_before_the_banners()
    {
        using var journey = Journey.AtHome();
        // The day has to change before the restart, so that the next login counts as the second
        // one and has a new stamp to drop.
        journey.Calendar.Advance(TimeSpan.FromDays(1));
        journey.Restart();
        journey.TapWhenReady("StartButton");
        journey.TapWhenReady("World1");
        var calendar = journey.WaitFor<QZ_LoginBonusClass>();
        Assert.Equal([true, false, false], Stamps());
        // Back is pressed while the stamp is still falling. The calendar has to outlast it, as its
        // stamps are read and its own close button is tapped further down.
        journey.PressBack();
        journey.StepUntil(() => !calendar.IsStampEffect);
        journey.Snapshot("LoginBonusLayer");
        Assert.Equal([true, true, false], Stamps());
        // Two days are stamped and the list counts from 0, so gift[2] is the third day's gift, the
        // next one to come.
        Assert.EndsWith(QZ_GiftDirectorClass.Format(QZ_LoginGiftTable.Instance.loginGift.gift[2]).name, calendar.NPCText.Text);

        journey.Visit<QZ_NoticeMainClass>("LoginBonusLayer/CloseButton");
        // The banners wait behind the notices and become active only once the board has been left.
        Assert.False(QZ_BannerClass.Live.Node.Active);
        journey.BackTo<QZ_BannerClass>();
        // Coming home again within the same session must not open the board a second time.
        journey.ReopenHome();
        Assert.False(QZ_NoticeMainClass.IsOpen);
        Assert.True(QZ_ShortCutClass.Live.HimtsNotic.Active);

        // A second start on the same day brings the notices again, but no calendar, as its stamp
        // has already been given.
        journey.Restart();
        journey.TapWhenReady("StartButton");
        journey.TapWhenReady("World1");
        journey.WaitFor<QZ_NoticeMainClass>();
        Assert.False(QZ_LoginBonusClass.IsOpen);
        Assert.Single(journey.Wire.SentTo("get_login_gift_table"));

        bool[] Stamps() => [.. calendar.StampList.Take(3).Select(day => day.Child("Stamp").Active)];
    }

    /// <summary>
    /// Counts outside the month must not break the layer: -1 leaves all days bare, and 99 stamps 31
    /// days and no more.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(99, 31)]
    public void The_calendar_closes_whatever_the_count(int count, int stamps)
    {
        using var journey = Journey.AtHome();
        journey.State.newMonthLoginCount = count;
        journey.Tap("LoginBonusButton");
        journey.Settle();
        Assert.Equal(stamps, QZ_LoginBonusClass.Live.StampList.Count(day => day.Child("Stamp").Active));
        journey.Tap("LoginBonusLayer/CloseButton");
        Assert.False(QZ_LoginBonusClass.IsOpen);
    }

    [Fact]
    public void Notices_are_listed_by_tab_lose_their_mark_when_read_and_lead_on()
    {
        using var journey = Journey.AtHome();
        journey.Visit<QZ_NoticeMainClass>("NoticeButton");
        Assert.Equal([1, 2], Listed);
        Assert.Equal(("Welcome, keeper!", true), (Board.Detail.TextMeshTitle.Text, Board.Detail.BannerObj.Node.Active));
        // The first notice shows a banner picture, yet it leads nowhere, so there is nothing to
        // tap.
        Assert.False(journey.CanTap("BannerButton"));

        // It is Wednesday, so Saturday's notice is left out.
        Tap("GroupButton02");
        Assert.Equal([3, 5], Listed);
        Tap("Notice3");
        Tap("Notice5");
        journey.Snapshot("NoticeLayer-events");
        // Notice 3 has lost its mark, while notice 5, the one now on show, still bears it.
        Assert.Equal([false, true], Board.Menu.NoticeList.Select(row => row.IconNew.Active));
        Tap("BannerButton");
        // Single also proves that none of the earlier taps opened an address.
        Assert.Equal($"https://lanternfall.example/handbook?id={journey.Player.UID}",
            journey.OpenedAddresses.Single().AbsoluteUri);

        Tap("GroupButton01");
        Tap("Notice2");
        Tap("BannerButton");
        Assert.False(QZ_NoticeMainClass.IsOpen || QZ_HomeInfoClass.IsOpen);

        // The command opens the board at notice 3 itself, although the board otherwise starts on
        // the tab that lists 1 and 2.
        QZ_BannerCommandClass.Cmd(QZ_BannerDefine.BANNER_TYPE.NOTICE, 3, "");
        journey.Settle();
        Assert.Equal("Coin Moth Hunt", Board.Detail.TextMeshTitle.Text);

        void Tap(string button)
        {
            journey.Tap(button);
            journey.Settle();
        }
    }

    [Fact]
    public void A_damaged_picture_is_discarded_and_a_name_cannot_reach_other_files()
    {
        using var journey = Journey.AtHome();
        var notices = QZ_NoticeTable.Instance.noticeMap;
        Files.WriteText("/Keep.dat", "mine");
        // These 1023 zero bytes are no picture. They lie where the banner is kept, so the board
        // must find them damaged and delete the file instead of drawing it.
        Files.WriteBytes("/Image/banner_summon.png", new byte[1023]);
        // Joined to the image folder, this name would lead to Keep.dat one level up. That file
        // must be neither changed nor asked for on the wire.
        notices[0].image = notices[0].imageMini = "../Keep.dat";
        journey.Tap("NoticeButton");
        journey.Settle();

        Assert.Equal([false, false], Board.Menu.NoticeList.Select(row => row.Banner.Node.Active));
        Assert.Equal(("mine", false), (Files.ReadText("/Keep.dat"), Files.Exists("/Image/banner_summon.png")));
        Assert.Empty(journey.Wire.SentTo("Keep.dat"));

        journey.AllowNetworkErrors();
        // The damaged file is gone, so the second opening has to fetch the picture again. With
        // that download cut, both notices must still be listed.
        journey.Wire.Cut("banner_summon");
        journey.PressBack();
        journey.Tap("NoticeButton");
        journey.Settle();
        Assert.Equal([1, 2], Listed);
    }

    [Fact]
    public void A_board_that_opens_during_a_request_leaves_input_on_when_it_closes()
    {
        using var journey = Journey.AtHome();
        // The request is begun by hand and left open, so the board both opens and closes while it
        // is under way. Closing must not leave touch input switched off.
        Exchange.Begin();
        QZ_NoticeMainClass.CreateUI().Show();
        journey.Settle();
        journey.PressBack();
        Assert.True(Touch.Enabled && !QZ_NoticeMainClass.IsOpen);
    }

    [Fact]
    public void A_system_notice_stands_alone_and_leads_to_the_title()
    {
        using var journey = Journey.AtHome();
        // This notice is built here and is not in the notice table, so the board has to show it
        // without its tabs.
        QZ_NoticeMainClass.CreateUI().ShowSystemNotice(new QZ_Notice { title = ST.sys(934), content = "Back at noon." });
        journey.Settle();
        journey.SnapshotShapes("NoticeLayer-system");
        Assert.True(journey.Sees("Back at noon.") && !journey.CanTap("GroupButton01"));
        Assert.InRange(QZ_NoticeMainClass.Live.Node.Child("Panel").Require<ClickBox>().Size.Y, 400, 640);
        // Back leads to the title scene here, not home as with the ordinary board.
        journey.PressBack();
        journey.WaitForScene(SceneNames.Title);
    }
}

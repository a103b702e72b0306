/*
 * Drives the home page's banner carousel and checks which banners it shows, which pictures it
 * requests and what a tap on a banner opens. The tests first change the world the carousel reads
 * (stored picture files, the wire, the calendar or the live banner table), then call ReopenHome,
 * because the page is built and fetches anew on that visit. The outcome is read from the
 * carousel's size and page, the requests recorded on the wire and the addresses the game tried to
 * open.
 */
namespace Lanternfall.Journeys.Home;

public class BannerJourneys
{
    /// <summary>
    /// Looked up on every use, since ReopenHome rebuilds the page and a stored reference would
    /// still point at the carousel of the earlier visit.
    /// </summary>
    static ScrollAreaPage Carousel => QZ_BannerClass.Live.BannerScrollArea;

    [Fact]
    public void Live_banners_slide_in_are_fetched_once_and_open_their_address()
    {
        using var journey = Journey.AtHome();
        journey.StepSeconds(1);
        journey.WaitFor<QZ_HomeInfoClass>();
        Assert.Equal(3, Carousel.GetObjectSize());

        // The notice board has fetched the picture of the banner that is over; the carousel must not.
        Files.Delete("/Image/banner_moths.png");

        // From Wednesday to Saturday, when the tea banner joins in.
        journey.Calendar.Advance(TimeSpan.FromDays(3));
        journey.ReopenHome();
        Assert.Equal(4, Carousel.GetObjectSize());
        // The wire counts over the whole journey. One handbook request across two visits shows
        // that the second visit used the stored picture, and a second moths request would mean the
        // carousel had asked for the deleted one.
        Assert.Single(journey.Wire.SentTo("banner_handbook"));
        Assert.Single(journey.Wire.SentTo("banner_moths"));

        // The carousel turns by itself, and a tap opens the banner in front, so the tap has to
        // wait until the handbook's page comes round.
        journey.StepUntil(() => Carousel.GetCurPageID() == 2, frames: 1000);
        journey.TapWhenReady("DraggableButton");
        var opened = Assert.Single(journey.OpenedAddresses);
        Assert.Equal($"https://lanternfall.example/handbook?id={journey.Player.UID}", opened.AbsoluteUri);
    }

    [Fact]
    public void A_picture_that_fails_to_download_is_tried_again()
    {
        using var journey = Journey.AtHome();
        journey.AllowNetworkErrors();
        // With the stored copy gone the next visit must request the picture again, and the cut
        // makes that request fail.
        Files.Delete("/Image/banner_handbook.png");
        journey.Wire.Cut("banner_handbook");

        journey.ReopenHome();
        journey.TryAgain();
        Assert.Equal(3, Carousel.GetObjectSize());
    }

    [Fact]
    public void A_banner_for_another_device_is_left_out_and_one_that_names_no_web_page_opens_nothing()
    {
        using var journey = Journey.AtHome();
        // The edits go into the live table, which the next visit reads. Banner 0 is for another
        // platform and banner 1 starts in 2099, so both drop out; banner 2 stays but holds a file
        // address; the added copy has a picture name that leads out of the folder and is dropped
        // unrequested.
        var banners = QZ_BannerTable.Live.BannerList;
        (banners[0], banners[1]) = (banners[0] with { platform = 2 }, banners[1] with { startTime = "1-1-2099 0:0:0" });
        banners[2] = banners[2] with { valueStr = "file:///etc/passwd" };
        banners.Add(banners[2] with { name = "../Outside.png" });

        journey.ReopenHome();
        journey.TapWhenReady("DraggableButton");
        // One page is left, and its ID is 2, the banner's index in the table and not its place
        // among those shown.
        Assert.Equal((1, 2), (Carousel.GetObjectSize(), Carousel.GetCurPageID()));
        Assert.Empty(journey.OpenedAddresses);
        Assert.Empty(journey.Wire.SentTo("Outside"));
    }

    [Fact]
    public void Banners_whose_pictures_cannot_be_read_leave_no_empty_frame()
    {
        using var journey = Journey.AtHome();
        var banners = QZ_BannerTable.Live.BannerList;
        // ToList copies the entries first, because a List that is being enumerated throws once one
        // of its entries is replaced.
        foreach (var (index, banner) in banners.Index().ToList()) banners[index] = banner with { name = "../" + banner.name };

        journey.ReopenHome();
        journey.StepSeconds(1);
        Assert.Equal(0, Carousel.GetObjectSize());
        // An empty carousel must hide its whole layer, or the frame would stay on the page with
        // nothing in it.
        Assert.False(QZ_BannerClass.Live.ScrollAreaLayer.IsShown);
    }
}

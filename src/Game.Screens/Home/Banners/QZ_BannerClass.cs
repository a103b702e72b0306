/*
 * Shows the live banners as pages of a looping carousel and passes a tap to QZ_BannerCommandClass.
 * Show hides the frame and starts LoadImage, which fetches the pictures one after another and then
 * starts LoadBanner to rebuild the pages and slide the carousel in. Each page is registered under
 * its banner's index in the table's list, by which BannerClick finds the banner again. Hide stops
 * the routines and slides the carousel out.
 */
namespace Lanternfall.Game.Screens.Home.Banners;

/// <summary>The home page's carousel of the server's banners, whose pictures it downloads once and keeps.</summary>
[Template(Layout.BannerLayer)]
public sealed class QZ_BannerClass : Screen<QZ_BannerClass>
{
    public const float RestY = -430;

    const float BannerWidth = 650;
    const float HiddenY = -300;
    const float HidingSpeed = 5000;

    /// <summary>A picture no wider than this stands for one that could not be decoded.</summary>
    const int PlaceholderWidth = 32;

    public UIFadeInOut FadeInOut = null!;
    public Node ScrollAreaLayer = null!;
    public ScrollAreaPage BannerScrollArea = null!;
    public Node BannerDummy = null!;

    static List<QZ_BannerDefine> Banners => QZ_BannerTable.Live.BannerList;

    public void Show()
    {
        Node.Active = true;
        ScrollAreaLayer.Active = false;
        ClientLoadImage();
    }

    public void Hide()
    {
        // Stopped first, since a load still running would end by sliding the carousel back in.
        StopAllRoutines();
        FadeInOut.MoveEffectV(0, HiddenY, HidingSpeed, delay: false);
    }

    public void ClientLoadImage() => Start(LoadImage());

    public void BannerClick()
    {
        // With no pages there is no current one to look up in Banners.
        if (BannerScrollArea.GetObjectSize() == 0) return;

        var banner = Banners[BannerScrollArea.GetCurPageID()];
        QZ_BannerCommandClass.Cmd(banner.Type, banner.value, banner.valueStr);
    }

    protected override Node Build()
    {
        BannerScrollArea = new ScrollAreaPage { Width = BannerWidth, AutoScroll = true, LoopScroll = true }
            .Build((BannerWidth, 216));
        FadeInOut = Kit.Group(
            ScrollAreaLayer = Kit.Named("ScrollAreaLayer", Kit.Sprite("home_banner_frame"), BannerScrollArea),
            BannerDummy = Kit.Named("BannerDummy",
                Kit.Picture((1, 1), PictureFit.Stretch).Called("Texture"),
                Kit.Quad((BannerWidth, 44), Palette.Night.WithAlpha(0.72f)).At(0, -86),
                Kit.Body("", BannerWidth - 48).Tinted(Palette.Gold).Called("Title").At(0, -85)).Hidden())
            .Attach<UIFadeInOut>();
        return Kit.Group(Kit.Group(FadeInOut).At(0, 44)).At(-500, RestY).Animated();
    }

    Routine LoadImage()
    {
        var now = State.ServerTimestampNow();
        // Apart from the device, only the end time is tested, so the picture of a banner that has
        // yet to start can be fetched ahead. LoadBanner applies the IsLive test.
        foreach (var banner in Banners.Where(banner => banner.Showing.IsForThisDevice && DateText.Parse(banner.endTime) >= now))
        {
            yield return EventPictures.Fetch(banner.name, ClientLoadImage);
        }

        Start(LoadBanner());
    }

    Routine LoadBanner()
    {
        var now = State.ServerTimestampNow();
        // Index comes before Where, so that positions refer to the whole list: if only entries 0
        // and 2 are live, their pages get the ids 0 and 2, and a tap on the second reads
        // Banners[2].
        var live = Banners.Index().Where(entry => entry.Item.Showing.IsLive(now)).ToList();
        // Removes the pages of an earlier load, as each ClientLoadImage leads here again.
        BannerScrollArea.ClearObject();
        BannerScrollArea.ButtonCallBack = BannerClick;

        foreach (var (index, banner) in live)
        {
            yield return Wait.For(EventPictures.Read(banner.name, image =>
                BannerScrollArea.SetObject(index, PageOf(banner, image))));
        }

        BannerScrollArea.ValiLoop();
        // A live banner whose picture cannot be read gets no page, and an empty frame is not worth showing.
        ScrollAreaLayer.Active = BannerScrollArea.GetObjectSize() > 0;
        FadeInOut.MoveEffectV(HiddenY, 0, UIFadeInOut.DefSpeed, delay: true);
    }

    Node PageOf(QZ_BannerDefine banner, Texture image)
    {
        var page = Rows.Copy(BannerDummy).Called(banner.name);
        page.Child("Title").Require<Label>().Text = banner.title;
        var picture = page.Child("Texture").Require<PictureRenderer>();
        (picture.Texture, picture.Enabled) = (image, image.Width > PlaceholderWidth);
        // Keeps the picture's proportions at full banner width: 1300 by 400 becomes 650 by 200.
        picture.Size = new Vector2(BannerWidth, BannerWidth * image.Height / image.Width);
        return page;
    }
}

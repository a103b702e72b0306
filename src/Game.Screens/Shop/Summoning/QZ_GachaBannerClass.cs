/*
 * Runs the banner carousel of one offering. LoadGachaInfo resets it to the first banner and lays
 * out the dots, then the pictures are downloaded and LoadBanner slides the current one in. While
 * the drag area is held, OnFrame watches how far it has moved and turns to a neighbour past a
 * threshold; a release close to the start counts as a tap. LoadBanner takes the drag area away for
 * the length of a change and gives it back at the end.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>The chosen offering's banners, one at a time: a drag turns to the next, and a tap runs its command.</summary>
public sealed class QZ_GachaBannerClass : Component
{
    const string DefaultPicture = "bannerC_01";
    const float DotPitch = 60;
    /// <summary>
    /// A tap ends less than 20 units from the start and a turn needs more than 125, so a drag of 60
    /// does neither.
    /// </summary>
    const float TurningDrag = 125;
    const float SlideDistance = 200;
    const float SlideSpeed = 3500;
    const float FadeOutSeconds = 0.2f;
    const float FadeInSeconds = 0.15f;
    const float RestSeconds = 0.05f;

    public Node BannerDragButton = null!;
    public DotClass DotObj = null!;
    public PictureRenderer MeshInfo = null!;

    readonly List<DotClass> DotList = [];
    OfferingPictures pictures = null!;
    /// <summary>
    /// Where the drag area rests. Drags are measured from here, and each release puts the area
    /// back.
    /// </summary>
    Vector3 DragOrgPos;
    bool DragDown;
    int GachaID = -1;

    public int CurrInfo { get; private set; }

    /// <summary>The banners are being fetched, or one is giving way to another.</summary>
    public bool IsLoading { get; private set; }

    QZ_GachaInfo Offering => QZ_GachaList.Instance.Find(GachaID);

    List<string> Banners => Offering.bannerList;

    public static QZ_GachaBannerClass Build()
    {
        var carousel = new QZ_GachaBannerClass();
        var dragArea = new Draggable
        {
            Size = new Vector2(1280, 704),
            Axis = Axis.Horizontal,
            Press = carousel.BannerDragButtonDown,
            Release = carousel.BannerDragButtonRelease,
        };
        carousel.MeshInfo = Kit.Picture(Kit.FullScreen).Called("Info").Animated();
        carousel.MeshInfo.Node.Attach<UIEffectColor>();
        return Kit.Named("BannerLayer",
            carousel.MeshInfo,
            carousel.BannerDragButton = Kit.Named("BannerDragButton").With(dragArea).At(-296, 40),
            Kit.Named("Dots", carousel.DotObj = DotClass.Build().Hidden()).At(-296, -296)).Hidden().Attach(carousel);
    }

    public void LoadGachaInfo(int gachaID)
    {
        (CurrInfo, GachaID, IsLoading) = (0, gachaID, true);
        var count = Banners.Count;
        // Centres the dots around 0: four banners put them at -90, -30, 30 and 90.
        Rows.Show(DotList, DotObj, count,
            i => new Vector2((i - (count - 1) / 2f) * DotPitch, 0), (dot, _) => dot.SetState(false));
        // A new object for each offering starts with all its retries and with no picture given up.
        pictures = new OfferingPictures(sharesRetries: true);
        // A slide still running would otherwise go on with the new offering's list before its
        // pictures have been fetched.
        Stop(nameof(LoadBanner));
        DownloadBanner();
    }

    /// <summary>
    /// Also serves as the retry, since pictures already in the folder are not fetched again.
    /// </summary>
    public void DownloadBanner() => Restart(coDownloadBanner());

    public void BannerDragButtonDown() => DragDown = true;

    public void BannerDragButtonRelease()
    {
        // Must be read before the area is put back, or every release would look like a tap.
        var isTap = Dragging.IsTap(DragOrgPos, BannerDragButton.LocalPosition);
        (DragDown, BannerDragButton.LocalPosition) = (false, DragOrgPos);
        var command = Offering.bannerCommand;
        if (isTap) QZ_BannerCommandClass.Cmd(command.Type, command.value, command.valueStr);
    }

    public void ButtonLast() => Turn(-1);

    public void ButtonNext() => Turn(1);

    protected override void OnCreated() => DragOrgPos = BannerDragButton.LocalPosition;

    // A change ends with the hidden screen, and would leave the drag area away for good.
    protected override void OnShown() => (IsLoading, BannerDragButton.Active) = (false, true);

    protected override void OnFrame()
    {
        // With a single banner there is nothing to turn to, though a tap on it still works.
        if (!DragDown || Banners.Count < 2) return;

        var dragged = BannerDragButton.X - DragOrgPos.X;
        // Dragging right brings back the previous banner and dragging left brings the next.
        if (dragged > TurningDrag) ButtonLast();
        else if (dragged < -TurningDrag) ButtonNext();
    }

    /// <summary>
    /// Wraps around at both ends: with 3 banners, a step of -1 from 0 gives (0 - 1 + 3) % 3 = 2. It
    /// also clears DragDown, or the same drag would turn again on the next frame.
    /// </summary>
    void Turn(int step)
    {
        // The remainder by a count of 0 would throw.
        if (Banners.Count == 0) return;

        (CurrInfo, DragDown, IsLoading) = ((CurrInfo + step + Banners.Count) % Banners.Count, false, true);
        Restart(LoadBanner(next: step > 0));
    }

    Routine coDownloadBanner()
    {
        yield return Wait.For(pictures.Download(Banners, DownloadBanner));
        Restart(LoadBanner(next: true));
    }

    Routine LoadBanner(bool next)
    {
        BannerDragButton.Active = false;
        var (color, slide) = (MeshInfo.Node.Require<UIEffectColor>(), MeshInfo.Node.Require<UIFadeInOut>());
        // The new banner comes in from the side opposite to where the old one leaves: for the
        // next, from 200 to 0 while the old went to -200.
        var entrance = next ? SlideDistance : -SlideDistance;
        if (MeshInfo.Texture is not null)
        {
            color.FadeOut(FadeOutSeconds);
            slide.MoveEffect(MeshInfo.Node.X, -entrance, SlideSpeed, delay: false);
            yield return Wait.Until(slide.IsMoveEnd);
        }

        // Starts while the quad is still faded out, so the picture can be swapped unseen before
        // FadeIn.
        slide.MoveEffect(entrance, 0, SlideSpeed, delay: false);
        foreach (var (index, dot) in DotList.Index()) dot.SetState(index == CurrInfo);
        if (Banners.Count > 0)
        {
            yield return Wait.For(OfferingPictures.LoadTexture(Banners[CurrInfo], MeshInfo, DefaultPicture, logsFailure: false));
        }
        else
        {
            // An offering without banners keeps the picture before it; the first one shown must not leave the stage dark.
            MeshInfo.Texture ??= OfferingPictures.BuiltIn(DefaultPicture);
        }

        color.FadeIn(FadeInSeconds);
        if (MeshInfo.Texture is not null) yield return Wait.Until(slide.IsMoveEnd);

        // Comes after the swap, when the quad no longer holds the previous picture.
        Resources.UnloadUnused();
        yield return Wait.Seconds(RestSeconds);
        (IsLoading, BannerDragButton.Active) = (false, true);
    }
}

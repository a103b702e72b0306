/*
 * Runs a strip of titles that slides until the chosen one is in the middle. BuildTitleIcon makes
 * an icon and a drag area for each open offering; a tap ends in SelectGacha, a drag in
 * TitleDragButtonUp, and both pass a new choice to the screen and the banners through Choose.
 * BeginSnap blocks touch meanwhile, until the move and the banners' load are over. OnFrame makes
 * the anchor follow the dragged area and sizes the icons by their distance from the middle.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>The strip of the open offerings' titles, which is tapped or dragged to bring one to the middle.</summary>
public sealed partial class QZ_GachaTitleClass : Component
{
    const string DEFAULT_GACHA_FRIEND = "menu_bu_gacha2";
    const float Pitch = 270;

    /// <summary>A title that is let go no further than this before the middle is the one chosen.</summary>
    const float SnapReach = 150;
    const float TapSpeed = 4000;
    const float SnapSpeed = 3000;
    const float SpotlightReach = 350;
    const float SmallestScale = 0.65f;
    const float Dimmest = 0.5f;
    const float FadeInSeconds = 0.3f;
    const float RestSeconds = 0.05f;
    const int NoTitle = -1;

    /// <summary>The strip runs downwards, not to the right.</summary>
    public bool ScrollY;

    /// <summary>
    /// Runs parallel to TitleIconList: the same index means the same title in both.
    /// </summary>
    readonly List<QZ_GachaTitleButton> DragButtonList = [];
    readonly List<QZ_GachaTitleButton> TitleIconList = [];
    int TitleDragIndex = NoTitle;
    int GachaID = -1;
    /// <summary>
    /// Set while this strip has touch switched off, so OnHidden gives back only what the strip
    /// took.
    /// </summary>
    bool holdsInput;

    public int TitleSelectIndex { get; private set; }

    UIFadeInOut TitleAnchorFade => TitleAnchor.Require<UIFadeInOut>();

    Vector2 Direction => ScrollY ? -Vector2.UnitY : Vector2.UnitX;

    public bool IsTitleBarReady() => TitleAnchorFade.IsMoveEnd();

    /// <param name="tutorial">The phase for which the list and the pictures were fetched.</param>
    public void BuildTitleIcon(int tutorial)
    {
        Node.Active = true;
        var now = State.ServerTimestampNow();
        var open = TutorialOffering.Shown(tutorial).Where(offering => IsOpen(offering, now)).ToList();
        // LoadTitleButton appends an area for each title, so the old ones go before the icons are
        // filled.
        Rows.Destroy(DragButtonList);
        Rows.Show(TitleIconList, ResourceGachaIcon, open.Count,
            i => Direction * Pitch * i, (_, i) => LoadTitleButton(i, open[i]));
        if (open.Count > 0) SelectGacha(0, open[0].type);
    }

    public void SelectGacha(int index, int gachaID)
    {
        // Comes before the test, since the press has hidden the other areas and a tap on the
        // current title must bring them back too.
        BeginSnap();
        if (gachaID == GachaID) return;

        MoveTo(index, TapSpeed);
        Choose(gachaID);
    }

    public void TitleDragButtonDown(int index)
    {
        TitleDragIndex = index;
        foreach (var other in DragButtonList.Where(button => button.Index != index)) other.Node.Active = false;
    }

    public void TitleDragButtonUp()
    {
        // With the anchor at -120 this is (150 + 120) / 270 = 1, at -119 still 0. Past either end
        // the result may fall outside the list, hence the clamp.
        var nearest = (int)((SnapReach - Along(TitleAnchor.LocalPosition)) / Pitch);
        EngineLog.Information("iiiiiiiiii " + nearest);
        MoveTo(Math.Clamp(nearest, 0, DragButtonList.Count - 1), SnapSpeed);
        BeginSnap();
        if (DragButtonList[TitleSelectIndex].GachaID is var gachaID && gachaID != GachaID) Choose(gachaID);
    }

    protected override void OnFrame()
    {
        if (TitleDragIndex != NoTitle)
        {
            // The icon's position is its resting place on the strip. If the area of title 1,
            // resting at 270, is dragged to 170, the anchor goes to -100.
            var offset = DragButtonList[TitleDragIndex].Node.LocalPosition - TitleIconList[TitleDragIndex].Node.LocalPosition;
            TitleAnchor.LocalPosition = new Vector3(Direction * Along(offset), 0);
        }

        TitleDragScale();
    }

    // The snap wait ends with the screen, and nobody else would give input back.
    protected override void OnHidden()
    {
        if (holdsInput) HoldInput(false);
    }

    /// <summary>
    /// Both bounds count as open, and an empty end time means no end.
    /// </summary>
    static bool IsOpen(QZ_GachaInfo offering, DateTime now) =>
        DateText.Parse(offering.startTime) <= now && (offering.endTime.Length == 0 || now <= DateText.Parse(offering.endTime));

    static Routine LoadTexture(string filename, PictureRenderer mesh)
    {
        // Keeps the picture unseen until the new one is loaded and can fade in.
        mesh.Enabled = false;
        yield return Wait.For(OfferingPictures.LoadTexture(filename, mesh, DEFAULT_GACHA_FRIEND, logsFailure: true));
        mesh.Enabled = true;
        mesh.Node.GetOrAttach<UIEffectColor>().FadeIn(FadeInSeconds);
    }

    float Along(Vector3 position) => Vector2.Dot(position.AsVector2(), Direction);

    void LoadTitleButton(int index, QZ_GachaInfo offering)
    {
        var (icon, button) = (TitleIconList[index], Rows.Copy(ResourceDragButton).Called($"{offering.type}"));
        (button.GachaTitle, button.Index, button.GachaID) = (this, index, offering.type);
        button.Node.Require<Draggable>().Axis = ScrollY ? Axis.Vertical : Axis.Horizontal;
        button.Node.Attach(new ButtonLook { Graphic = icon.Node });
        DragButtonList.Add(button);

        icon.Node.Child("Icon/Name").Require<Label>().Text = GachMainLayer.NameOf(offering);
        Start(LoadTexture(offering.buttonIcon, icon.Node.Child("Icon/Icon").Require<PictureRenderer>()));
        icon.CountDownTo(DateText.Parse(offering.endTime));
    }

    void Choose(int gachaID)
    {
        GachaID = gachaID;
        GachMainLayer.SelectGacha(gachaID);
        BannerLayer.LoadGachaInfo(gachaID);
    }

    void MoveTo(int index, float speed)
    {
        TitleSelectIndex = index;
        // The anchor goes against the strip's direction: title 2 needs -540 sideways, or +540
        // upwards when the strip runs down.
        if (ScrollY) TitleAnchorFade.MoveEffectV(Pitch * index, speed, delay: false);
        else TitleAnchorFade.MoveEffect(TitleAnchor.X, -Pitch * index, speed, delay: false);
    }

    void BeginSnap()
    {
        // Ends the drag, or OnFrame would keep setting the anchor while it moves.
        TitleDragIndex = NoTitle;
        DragButtonList.ForEach(button => button.Node.Active = false);
        Restart(waitTitleAnchor());
    }

    void HoldInput(bool held) => (holdsInput, Touch.Enabled) = (held, !held);

    Routine waitTitleAnchor()
    {
        HoldInput(true);

        // The move and the banners' load may begin only after this routine has.
        yield return Wait.Frame;
        yield return Wait.Until(IsTitleBarReady);
        // The areas do not move with the anchor, so they are laid over the icons once it rests.
        foreach (var (button, icon) in DragButtonList.Zip(TitleIconList))
        {
            (button.Node.Active, button.Node.LocalPosition) = (true, TitleAnchor.LocalPosition + icon.Node.LocalPosition);
        }

        yield return Wait.Until(() => !BannerLayer.IsLoading);
        yield return Wait.Seconds(RestSeconds);
        HoldInput(false);
    }

    void TitleDragScale()
    {
        foreach (var icon in TitleIconList)
        {
            // A title in the middle gets full size and brightness; from a distance of 350 on it
            // stays at 0.65 and 0.5.
            var distance = Math.Abs(Along(TitleAnchor.LocalPosition + icon.Node.LocalPosition));
            var nearness = UIFadeInOut.Ease(Math.Max(0, 1 - distance / SpotlightReach));
            var brightness = float.Lerp(Dimmest, 1, nearness);
            var face = icon.Node.Child("Icon").Scaled(float.Lerp(SmallestScale, 1, nearness));
            face.Child("Icon").GetOrAttach<TintGroup>().Color = new Color(brightness, brightness, brightness);
        }
    }
}

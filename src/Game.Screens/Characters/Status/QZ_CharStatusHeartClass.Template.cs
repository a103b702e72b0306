namespace Lanternfall.Game.Screens.Characters.Status;

public sealed partial class QZ_CharStatusHeartClass
{
    const float GiftButtonY = -368;

    AffectionGauge affection = null!;
    Node emptyText = null!;

    enum Line { Give, Tip, Empty, NoneLeft = 97, AtLimit, Affection }

    public override Node Build()
    {
        var slots = Enumerable.Range(0, EffectSlots).ToArray();
        HeartIconEffect = [.. slots.Select(_ => Kit.Named("Flight", Kit.Icon(112)).At(0, GiftButtonY).Hidden()
            .With(new ClipAnimator { Clips = [Flight("HeartItem", peak: 760), Flight("HeartItem2", peak: 560)] }))];
        HeartEffect = [.. slots.Select(_ => GrowthPieces.Burst(320, AffectionGauge.Rose, emblem: Kit.Sprite("prompt_heart")))];
        HeartPoineEffect = [.. slots.Select(_ => Kit.Heading("", 240).Sized(56).Outlined().Animated().Hidden())];
        foreach (var points in HeartPoineEffect) points.Node.Attach<UIEffectColor>();

        GiftButton = Kit.Button("GiftButton", Texts[Line.Give], click: null, Tone.Main, 408).At(0, GiftButtonY);
        var button = GiftButton.Require<Button>();
        (button.Press, button.Release) = (AddHeartButtonDown, AddHeartButtonUp);

        return Kit.Group(
            affection = AffectionGauge.Build(),
            Kit.Well((408, 408)).At(0, 20),
            ScrollableArea = Kit.List("Gifts", (408, 400),
                DummyButton = QZ_CharStatusHeartButtonClass.Build().At(-85, -112).Hidden())
                .At(0, 20),
            emptyText = Kit.Paragraph(Texts[Line.Empty], (344, 240)).Tinted(Palette.Quiet).At(0, 20).Node,
            Kit.Paragraph(Texts[Line.Tip], (408, 104)).Sized(24).Tinted(Palette.Quiet).At(0, -252),
            GiftButton,
            Kit.Group(HeartIconEffect),
            Kit.Group([.. HeartEffect, .. HeartPoineEffect]).At(MiddleX - SideX, 0),
            HeartLevelUPEffect = GrowthPieces.Burst(320, AffectionGauge.Rose).At(-168, 280)).At(SideX, ColumnY);
    }

    /// <summary>An arc from the button to the figure.</summary>
    static Clip Flight(string name, float peak) => new(name, FlightSeconds,
        new Track("root.x", (0, 0), (FlightSeconds, MiddleX - SideX)),
        new Track("root.y", (0, 0), (FlightSeconds * 0.55f, peak), (FlightSeconds, -GiftButtonY)),
        new Track("root.angle", (0, 0), (FlightSeconds, 360)));
}

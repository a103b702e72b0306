namespace Lanternfall.Game.Screens.Ui.Widgets;

public sealed partial class ScrollAreaPage
{
    /// <summary>Builds the carousel around a window of this size, with the arrows on its sides and the dots below it.</summary>
    /// <example><c>new ScrollAreaPage { LoopScroll = true }.Build((540, 200))</c></example>
    public ScrollAreaPage Build(Extent window)
    {
        var dragItem = new Draggable
        {
            Size = window,
            Axis = Axis.Horizontal,
            TapRange = ClickRange,
            Press = DragButtonDown,
            Release = DragButtonRelease,
            Click = ButtonClick,
        };
        Content = Kit.Named("Content");
        FadeInOut = Content.Attach<UIFadeInOut>();
        ArrowL = Kit.RoundButton("LastButton", "glyph_back", LastButton, size: 56).At(-window.Width / 2, 0).Hidden();
        ArrowR = Kit.RoundButton("NextButton", "glyph_next", NextButton, size: 56).At(window.Width / 2, 0).Hidden();
        DotDummy = DotClass.Build().Called("Dummy").Hidden();
        return Kit.Named("Carousel",
            Kit.Named("Window", Content).With(new ClipArea { Size = window }),
            DragButton = Kit.Named("DraggableButton").With(dragItem),
            Kit.Named("Button", ArrowL, ArrowR),
            DotLayer = Kit.Named("Dot", DotDummy).At(0, -window.Height / 2 - 24)).Attach(this);
    }
}

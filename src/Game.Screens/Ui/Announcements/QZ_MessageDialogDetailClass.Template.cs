namespace Lanternfall.Game.Screens.Ui.Announcements;

public sealed partial class QZ_MessageDialogDetailClass
{
    const float ListWidth = 800;
    const float TallestList = 680;

    /// <summary>The room that the title and the button take of the panel.</summary>
    const float AroundList = 168;

    enum Line { Ok }

    protected override Node Build()
    {
        // A row's origin is 35 below its top edge, whatever its height.
        scrollArea = Kit.List("DetailList", (ListWidth, TallestList),
            Kit.Named("ListTapArea")
                .With(new Button { Size = new Vector2(ListWidth, 4 * TallestList), Click = OnBackButtonClick }),
            DummyPlayer = Row("Player",
                Portrait("Icon", 192).At(0, -72),
                Kit.Sprite("pill", (112, 56)).Called("Value").Holding(Kit.Heading("", 88).Tinted(Palette.Gold)).At(0, -168)),
            DummyChar = Row("Char", Portrait("Icon", 176).At(0, -56)),
            DummyChar2 = Row("Char2",
                Portrait("Icon2", 176).At(-160, -56),
                Portraits.Arrow(64).At(0, -56),
                Portrait("Icon", 176).At(160, -56)),
            DummyValue = Row("Value",
                Stripe(),
                Kit.Heading("", 360).Sized(32).Called("Type").LeftAt(-360, 0),
                Kit.Heading("", 136).Tinted(Palette.Quiet).Called("OldValue").RightAt(152, 0),
                Portraits.Arrow(40).At(196, 0),
                Kit.Heading("", 128).Tinted(Palette.Gain).Called("NewValue").RightAt(360, 0)),
            DummyStr = Row("Str", Stripe(), Kit.Heading("", 720).Sized(32).Tinted(Palette.Gold).Called("Type")));
        return Framed("DetailMessageOK", TallestList + AroundList, scrollArea);
    }

    static Node Row(string name, params ReadOnlySpan<ISceneObject?> children) => Kit.Named(name, children).Hidden();

    static QZ_SlotIconClass Portrait(string name, float size) => Kit.Slot(size).Called(name);

    static SpriteRenderer Stripe() => Kit.Well((ListWidth - 32, 68)).Called("BG");

    /// <summary>The panel grows with its rows until they have to scroll.</summary>
    void FitToRows()
    {
        var height = Math.Min(scrollArea.ContentLength * scrollArea.Unit, TallestList);

        // The content ends in an empty margin, which may lie behind the button; rows that scroll may not.
        var clearance = height < TallestList ? 0 : 64;
        scrollArea.Resize(new Vector2(ListWidth, height - clearance + 1));
        scrollArea.Node.Y = 4 + clearance / 2;
        Frame.SetHeight(height + AroundList);
    }
}

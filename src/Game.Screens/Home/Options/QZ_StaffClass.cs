/*
 * Scrolls the credits upwards over a full-screen background. Show loads the text, and BuildList
 * turns its lines into copies of two hidden labels and works out PosEnd. OnFrame raises TextList
 * by Speed and closes the screen once it passes PosEnd; the skip button only changes Speed.
 */
namespace Lanternfall.Game.Screens.Home.Options;

/// <summary>The credits roll, which lies over the current screen and closes itself after its last line.</summary>
[Template(Layout.StaffLayer)]
public sealed class QZ_StaffClass : Screen<QZ_StaffClass>
{
    const string NAME2 = "KX_StaffDefine";
    const float GapHeight = 60;
    const float TitleHeight = 65;
    const float NameHeight = 45;
    const float StartY = -540;
    const float RunOut = 1080 + 50;
    const float SkippingSpeed = 500;
    const float SpeedAfterSkipping = 150;

    public Node TextList = null!;
    public Label DummyTitle = null!;
    public Label DummyName = null!;

    string Stuff = "";
    float PosEnd;
    float Speed = 100;

    enum Line { Skip }

    protected override string BackName => "Staff";

    public void Show()
    {
        Node.Active = true;
        // Without the text no rows are made and PosEnd stays 0, so the screen closes once the
        // empty list has risen from -540 past 0.
        if (Resources.LoadText("GameData/" + NAME2) is not { } text) return;

        Stuff = text.Replace("\r\n", "\n");
        BuildList();
    }

    public void SkipButtonDown() => Speed = SkippingSpeed;

    /// <summary>
    /// Letting go leaves the roll at 150, faster than the 100 it began with.
    /// </summary>
    public void SkipButtonUp() => Speed = SpeedAfterSkipping;

    public void ExitButton() => DestroyUI();

    public override void OnBackButtonClick()
    {
        // The roll swallows the back key, so that the menu beneath it stays.
    }

    protected override Node Build()
    {
        var skip = Kit.Button("SkipButton", Texts[Line.Skip], click: null, width: 320);
        (skip.Require<Button>().Press, skip.Require<Button>().Release) = (SkipButtonDown, SkipButtonUp);

        return Kit.Group(
            Kit.Veil(opacity: 1),
            Kit.Sprite("home_night_ridges", Kit.FullScreen),
            Fireflies.Build(),
            TextList = Kit.Named("TextList",
                DummyTitle = Kit.Title("", width: 1100).Sized(44).Anchored(Anchor.Top).Hidden(),
                DummyName = Kit.Heading("", width: 1100).Sized(32).Outlined().Anchored(Anchor.Top).Hidden()).At(0, StartY),
            Kit.RoundButton("CloseButton", "glyph_close", ExitButton).At(872, Kit.HeaderY),
            skip.At(760, -464)).AtDepth(Depth.Dialog);
    }

    protected override void OnFrame()
    {
        TextList.Y += Speed * Time.Delta;
        if (TextList.Y > PosEnd) ExitButton();
    }

    void BuildList()
    {
        var y = 0f;
        foreach (var line in Stuff.Split('\n'))
        {
            // An empty line is only a gap, a line that starts with @ is a title, and any other is
            // a name.
            var (template, height) = line switch
            {
                "" => (null, GapHeight),
                ['@', ..] => (DummyTitle, TitleHeight),
                _ => ((Label?)DummyName, NameHeight),
            };
            if (template is not null) Rows.Copy(template, new Vector2(0, y)).Text = line.Replace("@", "");
            y -= height;
        }

        TextList.Y = StartY;
        // By now y is minus the list's height. A height of 1000 gives -540 + 1000 + 1130 = 1590,
        // so the list climbs its own height and RunOut before the screen closes.
        PosEnd = StartY - y + RunOut;
    }
}

/*
 * Builds one page from the kit's pieces, works it by tap and drag, and reads the outcome from a
 * list of recorded clicks and from what can still be tapped. A second test covers icon slots whose
 * requests are replaced, or still waiting, when the texture cache is cleared. Both tests share a
 * run in which the icon packages count as installed.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class KitTests : IDisposable
{
    readonly ScreenRun run = new("Icon/");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_piece_answers_the_finger_on_one_page()
    {
        var clicks = new List<string>();
        // Starts empty because the click handlers made by Tab capture this variable. They read it
        // only when tapped, by which time the next line has filled it.
        ButtonBaseClass[] tabs = [];
        tabs = [Tab("First", 0), Tab("Second", 1), Tab("Third", 2)];
        var row = Kit.Card((680, 120), Kit.Heading("A row of a list", 400).LeftAt(-200, 20),
            Kit.Note("and its note", 400).LeftAt(-200, -22),
            Kit.Slot(new QZ_SlotIconClass { AutoLoadID = 20058 }, 96, Kit.CharacterFrame(3)).At(-272, 0)).At(0, -76).Hidden();
        var list = Kit.List("List", (728, 560), row).At(-400, -64);
        var slider = Kit.Slider("Slider", 560, () => clicks.Add("slid")).At(400, -88);
        var bar = Kit.Bar((568, 32), Palette.Gain).At(400, -16);
        var frames = Enumerable.Range(0, 5)
            .Select(i => Kit.Slot(new QZ_SlotIconClass { AutoLoadID = 20041 }, 128, Kit.CharacterFrame(i * 3)));
        var page = Kit.PanelPage("The Kit",
            Kit.Row(296, tabs).At(-320, 352),
            Kit.Well((728, 568)).At(-400, -64),
            list,
            Kit.Amount(QZ_Define.ICON_ID_MONEY, out var amount).At(640, 352),
            Kit.Row(144, [.. frames]).At(400, 200),
            Kit.Stars().At(160, 80),
            Kit.CheckBox("Box", "Tick me", () => { }).At(520, 80),
            bar,
            slider,
            Kit.TextEntry("Entry", 600, () => { }, out var typed).At(400, -192),
            Kit.Row(232,
                Kit.Button("Main", "Main", () => clicks.Add("main"), Tone.Main, 216).Holding(Kit.Hint().At(96, 32)),
                Kit.Button("Danger", "Danger", null, Tone.Danger, 216),
                Kit.Button("Off", "Disabled", () => clicks.Add("off"), width: 216)).At(400, -320));
        Stage.Add(page, Stage.Find(UiCamera.Center));
        QZ_BackButtonBarClass.CreateUI().Show(page, () => clicks.Add("back"));
        // Nine rows at steps of 0.128 come to 1.152, which fits the content length of 1.18 set
        // next.
        Rows.Show([], row, count: 9, Rows.Down(0.128f), (_, _) => { });
        (list.ContentLength, bar.Value, amount.Text, typed.Text) = (1.18f, 0.6f, Figures.Grouped(1234567), "Wren");
        // The assignment is skipped without an error if the hint is not found, whereas a missing
        // "Off" on the next line throws.
        Stage.Find("Main/Hint")?.Active = true;
        Stage.Find("Off")!.Require<Button>().Interactable = false;

        run.TapWhenReady("BackButton");
        run.Tap("Second");
        run.Tap("Main");
        run.Tap("Slider");
        run.Drag("List", new Vector2(0, 200));
        run.Snapshot("Kit");

        // The tab and the list record nothing, so three entries in tap order are the whole
        // outcome.
        Assert.Equal(["back", "main", "slid"], clicks);
        // The selected tab cannot be tapped again until another one is chosen.
        Assert.Equal([true, false, true], tabs.Select(tab => run.CanTap(tab)));
        Assert.False(run.CanTap("Off"));
        Assert.True(list.Position > 0.1f);

        ButtonBaseClass Tab(string name, int index) => Kit.Tab(name, name, () => ButtonBaseClass.SelectOnly(tabs, index));
    }

    [Fact]
    public void The_last_icon_asked_for_wins_and_a_cleared_cache_still_serves_those_that_waited()
    {
        var slots = Enumerable.Range(0, 8).Select(_ => Stage.Add(Kit.Icon(64).Node).Require<QZ_SlotIconClass>()).ToList();
        // These numbers have no picture of their own, so the slots end up with the default icon.
        foreach (var (i, slot) in slots.Index()) slot.SetIcon(900000 + i);
        // Number 0 empties the slot, and the request made just before must not fill it again when
        // it finishes.
        slots[0].SetIcon(0);
        // Cleared before the first step, while the requests are still pending; the slots must get
        // their texture all the same.
        KX_PackageManageClass.Live.Clear();
        run.Step(4);

        Assert.False(slots[0].IconRenderer!.Enabled);
        Assert.All(slots.Skip(1), slot => Assert.Same(Resources.Load<Texture>("Icon/Icon_0"), slot.GetIcon()));
    }
}

/*
 * Opens several kinds of announcement dialog and checks what they show, how their parts are laid
 * out and how they close. xUnit makes a new test object for each test, so the ScreenRun in the
 * field belongs to one test and ends with Dispose. A static Show opens a dialog, the test steps
 * half a second or more, reads the result from the screen or from the dialog object, and then
 * dismisses it by a tap or the back button.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class AnnouncementTests : IDisposable
{
    readonly ScreenRun run = new("Icon/Icon_20", "Icon/Icon_11000");
    readonly QZ_CharData wren = new() { ID = 58, skinID = 58, rare = 3, powerUp = 4 };

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_queue_shows_one_message_for_each_dismissal_and_ignores_one_during_its_pop()
    {
        // Keys 2 and 5 hold empty lists and add nothing to the queue, so four keys give three
        // messages: two from key 1 and one from key 77.
        QZ_MessageDialogQuestClass.Show(new Dictionary<int, List<string>>
        {
            [1] = ["Moth Trouble", "Coin Collector"],
            [2] = [],
            [77] = ["Rounds"],
            [5] = [],
        });
        // This arrives while the first message is still popping up. If it counted as a dismissal,
        // "Moth Trouble" would be gone by the first check of the loop.
        run.PressBack();
        foreach (var (text, kind) in new[] { ("Moth Trouble", "01"), ("Coin Collector", "01"), ("Rounds", "00") })
        {
            run.StepSeconds(0.5f);
            Assert.True(run.Sees(text));
            Assert.Equal("prompt_icon_" + kind, QZ_MessageDialogQuestClass.Live.IconSprite!.SpriteName);
            if (text == "Moth Trouble") run.Snapshot("MessageDialogQuest");
            run.TapAt(-800, 0);
        }

        Assert.False(QZ_MessageDialogQuestClass.isEnable());
        // The last dismissal must also take the dialog's action off the back button's list, or a
        // later press would act on a closed dialog.
        Assert.Empty(QZ_BackButtonClass.Live.BackActionList);
    }

    [Fact]
    public void A_single_announcement_names_its_chapter_and_closes_without_any_queue()
    {
        QZ_MessageDialogQuestClass.Show(AnnouncementTitle.ChapterCleared, -1, "", chapter: 1);
        run.StepSeconds(0.5f);
        run.Snapshot("MessageDialogQuest-chapter");
        Assert.True(run.Sees("Emberwick Vale"));
        run.TapWhenReady("QuestMessageOK");
        Assert.False(QZ_MessageDialogQuestClass.isEnable());
    }

    [Fact]
    public void News_of_a_character_is_a_sentence_or_else_an_old_and_a_new_value()
    {
        QZ_MessageDialogCharClass.Show(AnnouncementTitle.NewSkill, 110002, "", wren, "Wick Flick", 0, 0, autoDestroy: false);
        run.StepSeconds(0.5f);
        run.Snapshot("MessageDialogChar");
        var dialog = QZ_MessageDialogCharClass.Live;
        Assert.True(run.Sees("Wick Flick"));
        Assert.Equal((false, false), (dialog.Arrow.Active, dialog.IconSprite!.Node.Active));
        run.PressBack();

        // The earlier call passed autoDestroy: false, so the closed dialog still exists and this
        // call reuses it. It has to replace the sentence with the values 12 and 13.
        QZ_MessageDialogCharClass.Show(AnnouncementTitle.Affection, -1, "Affection", wren, "", 12, 13, autoDestroy: true);
        run.StepSeconds(0.5f);
        run.Snapshot("MessageDialogChar-values");
        Assert.Same(dialog, QZ_MessageDialogCharClass.Live);
        Assert.True(run.Sees("12") && run.Sees("13"));
        run.TapWhenReady("CharMessageOK");
        Assert.False(QZ_MessageDialogCharClass.IsOpen);
    }

    [Fact]
    public void A_raised_rarity_centres_the_old_and_the_new_stars()
    {
        static IEnumerable<float> Places(QZ_SlotRareClass row) =>
            row.spriteRare.Where(star => star.Node.Active).Select(star => star.Node.X);

        QZ_MessageDialogChar2Class.Show(wren);
        run.StepSeconds(0.5f);
        run.Snapshot("MessageDialogChar2");
        // Stars stand 60 apart around a fixed middle: two old ones around -170, three new ones
        // around 170. The rare of 3 is therefore the new rarity, and the old one is one less.
        Assert.Equal([-200, -140], Places(QZ_MessageDialogChar2Class.Live.SlotRare));
        Assert.Equal([110, 170, 230], Places(QZ_MessageDialogChar2Class.Live.SlotRareNew));
        run.PressBack();
        Assert.False(QZ_MessageDialogChar2Class.IsOpen);
    }

    [Fact]
    public void A_summary_stacks_its_rows_and_stripes_every_other_text_row()
    {
        var dialog = QZ_MessageDialogDetailClass.Show(AnnouncementTitle.LevelUp);
        dialog.AddIcon(20058, level: 8);
        dialog.AddData("Level", 7, 8);
        dialog.AddData("Most stamina", 66, 67);
        run.StepSeconds(0.6f);
        run.Snapshot("MessageDialogDetail");

        // Heights are compared in rounded thousandths to drop float noise. The icon row takes 250
        // and a text row 70, hence -35, -285 and -355.
        Assert.Equal([-35, -285, -355], dialog.ButtonList.Select(row => MathF.Round(row.Y * 1000)));
        Assert.Equal([true, false], dialog.ButtonList.Skip(1).Select(row => row.Child("BG").Active));
        Assert.Equal(0.475, dialog.scrollArea.ContentLength, precision: 4);

        // Rows can still be added while the dialog is open, and a single tap closes it however
        // long it has grown.
        dialog.AddIcon(wren, oldPower: 3);
        for (var i = 0; i < 4; i++) dialog.AddData("The arena is open!");
        run.Step(5);
        run.Snapshot("MessageDialogDetail-long");
        run.TapAt(0, 0);
        Assert.False(QZ_MessageDialogDetailClass.isEnable());
    }
}

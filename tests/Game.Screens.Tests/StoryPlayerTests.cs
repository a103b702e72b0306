/*
 * Plays story scripts through the drama player on a simulated stage and checks its timing, taps,
 * menu, speakers and figures. Many tests hand a list of sections to Play, which stores it as a
 * script, has Load read it and create the player, and shows it with a callback that counts into
 * ends. The test then advances frames through run and reads the state through Player, which is of
 * use once Load has returned. xUnit builds a new instance for each test case, so both counters
 * start at zero, and Dispose ends the run afterwards.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class StoryPlayerTests : IDisposable
{
    /// <summary>
    /// A JSON fragment in single quotes, to be put inside an 'npc1' or 'npc2' object; Play turns
    /// the quotes into double ones.
    /// </summary>
    const string Wren = "'name': 'BattleChar/BattleChar0058a'";
    const float BodySize = 28;
    const string LongLine = "'content': 'This line takes some seconds to type.'";

    readonly ScreenRun run = new("Drama/", "BattleChar/", "Other/Story", "Icon/Icon_20", "BGM/Story");
    /// <summary>
    /// Goes up with each call of the callback passed to ShowDrama, so a story that ended twice
    /// would show as 2.
    /// </summary>
    int ends;
    int presses;

    static QZ_DramaClass Player => QZ_DramaClass.Live;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_story_that_uses_every_act_plays_to_its_end_and_gives_the_music_back()
    {
        var music = run.Place(new QZ_BGMClass());
        music.Play("Theme");
        Resources.PutText("Drama/EveryAct", File.ReadAllText("EveryAct.json"));
        Load("EveryAct").ShowDrama(null);
        // Acts are compared by Family, so a script covers a whole family with one act of it. A new
        // family that EveryAct.json doesn't use fails the assertion below, unless it is added to
        // the two exceptions there.
        var used = QZ_DramaTableClass.Instance.table.SelectMany(section => section.table).Select(act => act.Family);
        var all = Enum.GetValues<DramaActType>().Select(type => new QZ_DramaActBase(type).Family);
        Assert.Equal([DramaActType.NONE, DramaActType.NPC1_FADEIN], all.Except(used));

        run.StepSeconds(1);
        run.Snapshot("DramaLayer-title");
        Assert.Equal(("Story", "Other/Story_Vale"), (music.curBGM, Player.BGLoader.BGName));

        run.StepSeconds(6);
        run.Snapshot("DramaLayer-scroll");
        string[] lines =
        [
            "is out!", "my door.", "the Snuffer.", "My knees are.", "still warm.", "kettle.",
            "a menu.", "said.", "The story so far", "Skip.", "everyone!",
        ];
        // The lines must come in this order. Each pass waits for the text, lets 0.6 seconds go by
        // for the picture, and then taps whatever steps the story: the pointer's button while one
        // is enabled, the background otherwise.
        foreach (var line in lines)
        {
            run.WaitForText(line);
            run.StepSeconds(0.6f);
            run.Snapshot($"DramaLayer-{Player.curDramaIndex:D2}");
            run.Tap(Player.isAreaButtonEnable ? "AreaButton" : "DramaBGButton");
        }

        run.StepUntil(() => !QZ_DramaClass.IsOpen);
        // The story switched the music to "Story" above, so finding "Theme" here shows that
        // closing gave back what had been playing.
        Assert.Equal("Theme", music.curBGM);
    }

    [Theory]
    [InlineData("BattleWinDrama", 158, true, "Light up the night!")]
    [InlineData("QZ_GainChar3", 96, false, "Cover your ears.")]
    public void A_story_about_a_character_shows_its_figure_name_and_line(string script, int id, bool won, string line)
    {
        Load(script).ShowDrama(() => ends++, id, won);
        run.WaitForText(line);
        run.Snapshot(script);
        Assert.Equal(ST.s(ST.CHAR_NAME + id), Player.talkName.Text);
        Assert.Single(Stage.FindAll<Figure>());

        run.StepSeconds(1);
        // The won row has run to its end by itself within this second, while the other is still
        // waiting on its line.
        Assert.Equal(won ? 1 : 0, ends);
    }

    /// <summary>
    /// The bars open by four times the frame's length from the first frame on, however long that frame is, and close over
    /// the last quarter of a second of three, when the name has gone.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 1, 450, 800, true)]
    [InlineData(0.34f, 1, 550, 1000, true)]
    [InlineData(0.125f, 21, 550, 1000, true)]
    [InlineData(0.125f, 23, 450, 800, false)]
    public void A_title_s_bars_open_by_four_times_each_frame_s_length(float frame, int frames, float bar1, float bar2, bool named)
    {
        // Worked through for the rows: one frame of 0.125 s opens the bars by 0.5, which is 450
        // and 800 wide; one of 0.34 s would give 1.36 and is held at fully open, 550 and 1000.
        // After 21 frames 2.625 s have passed and closing has not begun; after 23 it is 2.875 s,
        // halfway through the last quarter.
        Play("{'title': 'Orchard Lane'}");
        for (var i = 0; i < frames; i++) run.Run.Step(frame);
        var title = Stage.Find("TitleLayer")!;
        var bars = title.Children.Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>();
        Assert.Equal([bar1, bar2], bars.Select(bar => MathF.Round(bar.Width, 2)));
        Assert.Equal(named, title.Children.Single(child => child.Get<Label>() is not null).Active);
    }

    [Fact]
    public void A_tap_hurries_a_line_to_a_character_a_frame_and_the_next_one_steps()
    {
        KX_GlobalData.Instance.playerData.playerName = "Robin";
        Play("{'name': 'Player', 'content': 'I am {0}, keeper of the lights.'}, {}");
        TapBackground();
        // The upper bound shows that the tap sped the typing up without putting out the whole line
        // at once.
        Assert.InRange(Player.content.Text.Length, 2, 8);
        // The finished line has 33 characters once {0} has become "Robin", so 33 frames are enough
        // at one character a frame.
        run.Step(33);
        Assert.Equal(("Robin", "I am Robin, keeper of the lights."), (Player.talkName.Text, Player.content.Text));
        TapBackground();
        Assert.Equal(1, Player.curDramaIndex);
    }

    [Fact]
    public void A_line_that_the_small_panel_began_is_typed_out_of_sight_once_the_panel_is_put_away()
    {
        Play("{'miniDrama': 1, 'miniDramaContent': 'This line takes some seconds to type.', 'wait': 0.2}, "
            + "{'miniDrama': 0, 'wait': 9}");
        // Long enough for the first section's 0.2 seconds to run out and for the line to be typed,
        // yet short of the second section's 9.
        run.StepSeconds(3);
        Assert.Equal(1, Player.curDramaIndex);
        Assert.False(Player.content is { Node.IsShown: true, Text.Length: > 0 }, $"\"{Player.content.Text}\" hangs in the air");
    }

    /// <summary>
    /// Each row leaves something that could be taken for still running: an effect that had nothing
    /// to act on, one cut off by the next section, or numbers such as 1e39, which is past the
    /// largest float of about 3.4e38. After four seconds the story must not have ended, and one tap
    /// must then end it, so it has to stand on its last section with nothing there to swallow the
    /// tap.
    /// </summary>
    [Theory]
    [InlineData("{'npcTalk': 2, 'wait': 0.1}, {'npcTalk': 0}")]
    [InlineData("{'npcTalk': 1, 'wait': 0.001}, {'npcTalk': 2}")]
    [InlineData("{'npcTalk': 9}")]
    [InlineData("{'npc1': {'moveX': [0, 100, 0], 'moveY': [0, 100, -1]}}")]
    [InlineData("{'content': ''}")]
    [InlineData("{'wait': 0}")]
    [InlineData("{" + LongLine + ", 'wait': 0.1}, {'content': 'Hi'}")]
    [InlineData("{" + LongLine + ", 'wait': 0.1}, {'systemDramaContent': 'Hi'}")]
    [InlineData("{'title': 'A', 'wait': 0.1}, {'title': 'B'}")]
    [InlineData("{'npc1': {'jump': 1, 'moveX': [0, 9, 1]}, 'wait': 0.1}, {'npc1': {'jump': 1, 'moveX': [0, 9, 1]}}")]
    [InlineData("{'wait': 9, 'frame': 1}, {'wait': -1}")]
    [InlineData("{'bg': '../Other/Story_Vale', 'npc1': {'name': 'No/{such}{0}'}, 'miniDramaIcon': 'Icon/None'}")]
    [InlineData("{'npc1': {" + Wren + ", 'offset': [1e39, -1e39, 1e39], 'scale': 1e39, 'moveX': [0, 1e39, 1e39], "
        + "'moveY': [-1e39, 1e39, 1]}, 'npcTalk': 1e300, 'miniDramaPos': -1e300, 'systemDramaPos': 1e300, 'shakeCam': 1}")]
    public void An_action_that_never_began_or_was_replaced_does_not_keep_taps_from_stepping(string sections)
    {
        Play(sections, charID: 58);
        run.StepSeconds(4);
        Assert.Equal((0, ""), (ends, Player.BGLoader.BGName));
        TapBackground();
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// The seconds are how long each way through the two sections may take before the end is
    /// checked. Skip gets none, so the callback must have run by the time its button has been
    /// tapped.
    /// </summary>
    [Theory]
    [InlineData("DramaAutoButton", 12)]
    [InlineData("DramaFastButton", 3)]
    [InlineData("DramaSkipButton", 0)]
    public void The_end_action_runs_once(string button, float seconds)
    {
        Play("{" + LongLine + "}, {'content': 'Bye'}");
        ChooseFromMenu(button);
        run.StepSeconds(seconds);
        Assert.Equal(1, ends);

        // Time, a background tap and a second Skip are tried on the ended story, and none of them
        // may call the callback again.
        run.StepSeconds(6);
        TapBackground();
        ChooseFromMenu("DramaSkipButton");
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Three ways to be busy for very long with the menu hidden: a huge wait, a move whose last
    /// number is nearly zero, and a line of 5000 characters.
    /// </summary>
    public static TheoryData<string> Holds =>
    [
        "{'menu': 0, 'wait': 1e9}",
        "{'menu': 0, 'npc1': {'moveX': [0, 1, 1e-30]}, 'content': 'Hi'}",
        "{'menu': 0, 'content': '" + new string('a', 5000) + "'}",
    ];

    [Theory]
    [MemberData(nameof(Holds))]
    public void A_script_that_hides_the_menu_cannot_hold_the_reader_for_good(string sections)
    {
        Play(sections);
        run.StepSeconds(1);
        TapBackground();
        // About five seconds in, the menu is still withheld, and the tap has not brought it out.
        // After seven more it must be there for ChooseFromMenu, although the section is not done.
        run.StepSeconds(4);
        Assert.False(run.CanTap("DramaMenuButton"));

        run.StepSeconds(7);
        ChooseFromMenu("DramaSkipButton");
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_rising_text_passes_beside_the_hint_that_holding_hurries_it()
    {
        // As wide as the wrap lets a line be, twice.
        var widest = string.Join(' ', Enumerable.Repeat("lanterns", 8)) + " out";
        // The doubled backslash leaves \n in the JSON, where it is the escape for a line break, so
        // the text has two lines of 75 characters.
        Play($"{{'contentSRW': '{widest}\\n{widest}'}}");
        var hint = Stage.FindAll<Label>().Single(label => label.Text == "Hold to hurry").Node.Parent!.Require<SpriteRenderer>();
        var text = Player.contentSRW;
        var framesBeside = 0;
        // Looks at each frame until the story ends. A text that never reached the hint's height
        // could not overlap it either, so the frames in which both share some height are counted,
        // and there must be at least one.
        run.StepUntil(() =>
        {
            var (lines, corner) = (LayoutArea.Of(text.Node, text.Bounds), LayoutArea.Of(hint.Node, hint.Bounds));
            Assert.False(lines.Overlaps(corner), "The text runs under the hint.");
            if (lines.Y < corner.Max.Y && corner.Y < lines.Max.Y) framesBeside++;
            return ends > 0;
        }, frames: 3000);
        Assert.True(framesBeside > 0, "The text never passed the hint.");
        // Shrinking the text would be another way past the hint; this rules it out.
        Assert.InRange(text.FittedSize, BodySize, float.MaxValue);
    }

    [Fact]
    public void A_wait_takes_its_real_time_in_fast_mode_and_an_unfired_delay_carries_over()
    {
        // The first tap leaves section 0 before its delay of 1 has fired. Section 1 has no delay
        // of its own, so the carried one takes the story on to section 2 after about a second.
        Play("{'continue': 1}, {}, {'wait': 2}, {'wait': 9}");
        TapBackground();
        run.StepSeconds(1.1f);
        Assert.Equal(2, Player.curDramaIndex);

        // This tap comes during the wait of 2 and must not step. About 0.1 s of the wait has gone,
        // so 1.6 more makes 1.7 and the section holds even in fast mode; another 0.4 makes 2.1 and
        // it is over.
        TapBackground();
        Player.FastButtonClick();
        run.StepSeconds(1.6f);
        Assert.Equal(2, Player.curDramaIndex);
        run.StepSeconds(0.4f);
        Assert.Equal(3, Player.curDramaIndex);
    }

    [Fact]
    public void Hide_stops_the_story_until_a_tap_and_the_log_reads_each_line_and_speaker_as_the_box_did()
    {
        KX_GlobalData.Instance.playerData.playerName = "Robin";
        Play(
            "{'frame': 1}, {'name': 'GainChar', 'content': 'Welcome to Emberwick, {0}.', 'continue': 0.1}, {'name': 'player', "
            + LongLine + "}",
            charID: 58);
        run.WaitForText("This line");
        ChooseFromMenu("DramaHideButton");
        // Taken in the middle of the line: if typing went on while the story is hidden, the text
        // would differ a second later.
        var typed = Player.content.Text;
        run.StepSeconds(1);
        Assert.Equal(typed, Player.content.Text);
        Assert.Empty(run.VisibleTexts());

        // This tap brings the screen back without stepping, which the index of 2 at the end
        // confirms.
        TapBackground();
        run.TapWhenReady("DramaLogButton");
        var logged = Stage.Find("LogLayout")!.GetAllBelow<Label>()
            .Where(label => label.Node.IsShown && label.Node.Name is "Name" or "Content").Select(label => label.Text);
        // Speakers and placeholders are logged as resolved: 'GainChar' became the name of
        // character 58, and 'player' in lower case the player's name. The first section has no
        // line and leaves no entry.
        Assert.Equal(["Wren", "Welcome to Emberwick, Robin.", "Robin", "This line takes some seconds to type."], logged);
        run.TapWhenReady("DramaLogClose");
        Assert.Equal(2, Player.curDramaIndex);
    }

    [Fact]
    public void Only_a_tap_on_the_pointer_presses_the_real_button_even_with_auto_on()
    {
        Play("{}, {'areaButtonL': 'Real'}, {'areaButtonClick': 'Real', 'wait': 9}");
        Player.FastButtonClick();
        var real = AddRealButton();
        run.StepSeconds(2);
        // The button moves after the pointer has found it, so the tap at the old place must do
        // nothing and the pointer has to follow.
        real.X = -300;
        run.Step();
        run.TapAt(300, 100);
        Assert.Equal((1, 0), (Player.curDramaIndex, presses));

        run.TapAt(-300, 100);
        run.Step(2);
        // One tap gives two presses: the first through the pointer, the second from the section it
        // steps to, whose 'areaButtonClick' names the same button.
        Assert.Equal((2, 2, false), (Player.curDramaIndex, presses, Player.isAreaButtonEnable));
    }

    [Fact]
    public void The_menu_offers_a_way_out_for_as_long_as_a_pointer_has_no_button()
    {
        Play("{'menu': 0, 'areaButton': 'Real'}");
        run.StepSeconds(1.2f);
        // The script hides the menu, but its pointer names a button that isn't on the stage, so
        // nothing else could take the story on. Once the button appears the menu goes again, and
        // it returns when the button is destroyed.
        Assert.True(run.CanTap("DramaMenuButton"));

        var real = AddRealButton();
        run.Step(2);
        Assert.False(run.CanTap("DramaMenuButton"));

        real.Destroy();
        ChooseFromMenu("DramaSkipButton");
        Assert.Equal((1, 0), (ends, presses));
    }

    [Fact]
    public void The_menu_stands_at_the_right_edge_and_slides_its_buttons_between_300_and_0_whatever_a_pointer_shows()
    {
        Play("{'areaButton': 'Real'}, {}");
        var column = Stage.Find("MenuLayout")!;
        var buttons = column.GetAllBelow<UIFadeInOut>().Select(button => button.Node).ToList();
        var real = AddRealButton();
        (real.X, real.Y) = (column.X, buttons[2].Position.Y);

        // Opened over the button pointed at, then closed; on the way the buttons stay between the two places.
        foreach (var x in (ReadOnlySpan<float>)[0, 300])
        {
            run.TapWhenReady("DramaMenuButton");
            for (var frame = 0; frame * TestRun.FrameSeconds < 0.5f; frame++)
            {
                run.Step();
                Assert.All(buttons, button => Assert.InRange(button.X, 0, 300));
            }

            // With x counted from the middle, the right edge is at half the width, and this comes
            // to 130 short of it: at a width of 1720, 730 against 860.
            Assert.Equal((ScreenCmd.WidthUI() - 1720) / 2 + 730, column.X);
            Assert.All(buttons, button => Assert.Equal(x, button.X));
        }

        run.TapWhenReady("AreaButton");
        Assert.Equal((1, 1), (Player.curDramaIndex, presses));
    }

    [Fact]
    public void A_clip_waits_for_its_figure_and_a_move_stays_in_its_slot()
    {
        // The clip and the move are asked for while the slot is empty, and the figure arrives in
        // the next section. With two dollar signs, single braces are plain JSON and doubled ones
        // insert a value.
        Play($$"""
            {'npc1': {'ani': 'Cast', 'moveX': [0, 300, 2]}, 'continue': 0.1},
            {'npc1': { {{Wren}} }, 'npcTalk': 1},
            {'npc2': { {{Wren}} } },
            {'npc1': {'name': 'clear'} }
            """);
        run.StepSeconds(1);
        var slot = Player.anchorList[0].Node;
        Assert.Equal("Cast", Stage.Find<Figure>()!.Current!.Name);
        Assert.Equal((new Vector3(-300, -620, -5), 1.03f), (slot.LocalPosition, slot.LocalScale.X));

        // Clearing the slot that a figure has left does not take it from its new one.
        TapBackground();
        TapBackground();
        // Naming the same figure for the second slot moved the one that was there, so its parent
        // is now the second anchor.
        Assert.Same(Player.anchorList[1].Node, Stage.Find<Figure>()!.Node.Parent);
    }

    [Fact]
    public void A_clip_for_a_cleared_slot_goes_to_the_figure_it_showed_and_not_to_the_next()
    {
        // The three delays of 0.1 bring the story to its last section within the second. The clip
        // is asked for after the slot was cleared, so the figure shown next must be standing and
        // not casting.
        Play($$"""
            {'npc1': { {{Wren}} }, 'continue': 0.1},
            {'npc1': {'name': 'clear'}, 'continue': 0.1},
            {'npc1': {'ani': 'Cast'}, 'continue': 0.1},
            {'npc1': { {{Wren}} } }
            """);
        run.StepSeconds(1);
        Assert.Equal((3, "Stand"), (Player.curDramaIndex, Stage.Find<Figure>()!.Current!.Name));
    }

    /// <summary>
    /// Loading takes frames, so the run is stepped until the table reports it is done; only then is
    /// the player created. The caller still has to call ShowDrama.
    /// </summary>
    QZ_DramaClass Load(string name)
    {
        QZ_DramaTableClass.Instance.LoadDrama(name, withoutResources: false);
        run.StepUntil(() => QZ_DramaTableClass.Instance.loaded);
        return QZ_DramaClass.CreateUI();
    }

    /// <summary>
    /// Each single quote becomes a double one, so "{'wait': 0}" is stored as {"drama": [{"wait":
    /// 0}]}. For that reason the sections can't contain an apostrophe in their text.
    /// </summary>
    void Play(string sections, int charID = 0)
    {
        Resources.PutText("Drama/Test", $"{{'drama': [{sections}]}}".Replace('\'', '"'));
        Load("Test").ShowDrama(() => ends++, charID, battleWin: false);
    }

    /// <summary>
    /// The name "Real" is what the scripts' pointers look for, and the place is the one that the
    /// tests tap by coordinates.
    /// </summary>
    Node AddRealButton() => Stage.Add(Kit.Button("Real", "Go", () => presses++).At(300, 100), Stage.Find(UiCamera.Center));

    /// <summary>
    /// Taps a place and not a named node, so a test can also do it where nothing should answer, as
    /// after the end of a story.
    /// </summary>
    void TapBackground() => run.TapAt(0, 0);

    /// <summary>
    /// The menu has to be tapped first, since its buttons are slid aside until it opens. Both taps
    /// wait until their target can be tapped.
    /// </summary>
    void ChooseFromMenu(string button)
    {
        run.TapWhenReady("DramaMenuButton");
        run.TapWhenReady(button);
    }
}

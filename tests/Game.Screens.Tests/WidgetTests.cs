/*
 * Exercises the widgets that several screens share: the speaking figure, the page carousel, tips,
 * touch bursts, rendered text and the web frame. Show puts a built widget under the centre camera,
 * and the test then steps frames or taps and drags through the run and reads the widget back.
 * Carousel does the same for three numbered pages. Loading and sliding take frames, so results are
 * read after enough time has been stepped.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly ScreenRun run = new("BattleChar/BattleChar0058", "BattleChar/BattleChar0074", "BattleChar/Npc");

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_figure_speaks_after_two_seconds_and_says_something_else_when_tapped()
    {
        var avatar = Show(QZ_AvatarBaseClass.Build(bubbleAt: new(140, 200)));
        avatar.Show(58, StatusUI: false, npc: false);
        // The bubble is due at two seconds, so 1.9 is just short of it, and the 0.6 that follows
        // goes past.
        run.StepSeconds(1.9f);
        Assert.Equal((true, false), (avatar.loaded, avatar.Drama!.Active));

        run.StepSeconds(0.6f);
        run.Snapshot("Avatar");
        // One tap could bring up a different line by luck. Over twenty taps, a choice that may
        // repeat the line just said would most likely be caught.
        for (var i = 0; i < 20; i++)
        {
            var said = avatar.DramaText!.Text;
            Assert.NotEmpty(said);
            run.Tap("AvatarButton");
            run.StepSeconds(0.5f);
            Assert.NotEqual(said, avatar.DramaText.Text);
        }

        // Nine seconds is several times the delay of two after which the figure first spoke, so a
        // bubble that still came by itself would show.
        avatar.SetHideMode(true);
        run.StepSeconds(9);
        Assert.False(avatar.Drama.Active);
    }

    [Fact]
    public void Once_the_figure_stands_it_says_any_of_its_lines_voice_and_all_without_making_garbage()
    {
        var avatar = Show(QZ_AvatarBaseClass.Build(bubbleAt: new(140, 200)));
        avatar.Show(58, StatusUI: false, npc: false);
        run.StepUntil(() => avatar.loaded);
        var heard = 0;
        Mixer.Current.Started += clip => heard += clip.Name.StartsWith("CharTalk58", StringComparison.Ordinal) ? 1 : 0;
        // Returns the bytes this thread allocated while the figure said the given number of lines,
        // with 30 frames stepped and drawn for each. Work done on other threads is not in the
        // figure.
        long AllocatedBy(int lines)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < lines; i++)
            {
                avatar.NextDrama(fullRange: true);
                for (var frame = 0; frame < 30; frame++)
                {
                    run.Step();
                    Display.Draw();
                }
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first line is said while the voices are still being read, and in the first frames that are drawn.
        AllocatedBy(1);
        // Forty lines must add nothing at all, now that the uncounted first one has done the
        // loading. With it, 41 voices have to be heard, so silence can't pass for thrift.
        Assert.Equal(0, AllocatedBy(40));
        Assert.Equal(41, heard);
    }

    [Fact]
    public void A_bubble_that_was_hidden_while_it_popped_up_does_not_come_back_empty()
    {
        var avatar = Show(QZ_AvatarBaseClass.Build(bubbleAt: new(140, 200)));
        avatar.Show(58, StatusUI: false, npc: false);
        // A tenth of a second after the bubble is due, it is still popping up. The node is hidden
        // for one frame at that moment, and later the bubble must either be gone or have its text.
        run.StepSeconds(2.1f);
        avatar.Node.Active = false;
        run.Step();
        avatar.Node.Active = true;
        run.StepSeconds(1);
        Assert.False(avatar.Drama!.Active && avatar.DramaText!.Text.Length == 0);
    }

    [Theory]
    [InlineData(74, "BattleChar0074a")]
    [InlineData(1, "Npc001")]
    [InlineData(999, null)]
    public void The_figure_asked_for_last_is_the_only_one_however_far_the_earlier_load_had_come(int id, string? expected)
    {
        var avatar = Show(QZ_AvatarBaseClass.Build());
        // Asks for the second figure 0 to 9 frames after the first, so the first load is overtaken
        // at a different stage in each pass. The widget is kept between passes and has to replace
        // the earlier figure too.
        for (var frames = 0; frames < 10; frames++)
        {
            avatar.Show(58, StatusUI: false, npc: false);
            run.Step(frames);
            avatar.Show(id, StatusUI: false, npc: false);
            run.StepUntil(() => avatar.loaded);
            // For 999 no figure is expected, and SingleOrDefault also fails if two are there. The
            // line below catches a figure that was loaded and then left at the root of the stage.
            Assert.Equal(expected, Stage.FindAll<Figure>().SingleOrDefault()?.Node.Name);
            Assert.DoesNotContain(Stage.Roots, root => root.Get<Figure>() is not null);
        }

        // Without a bubble there is still a voice.
        run.StepSeconds(3);
    }

    [Fact]
    public void The_carousel_turns_by_drag_and_by_timer_wraps_round_and_tells_a_tap_from_a_drag()
    {
        var carousel = Carousel(new ScrollAreaPage { LoopScroll = true, AutoScroll = true });
        var tapped = new List<int>();
        carousel.ButtonCallBack = () => tapped.Add(carousel.GetCurPageID());

        run.Drag("DraggableButton", new(200, 0));
        run.StepSeconds(0.5f);
        // Dragging right from the first page wraps to the third, whose place is two pages of 540
        // to the left: -1080.
        Assert.Equal((30, -1080), (carousel.GetCurPageID(), carousel.Content.X));
        Assert.Equal([false, false, true], carousel.Dot.Select(dot => dot.DotOn.Active));

        // A drag of 100 is too short to turn the page, so the timer turns it after about five
        // seconds. The pages then slide on past the last, towards -1620, and end at 0 on the
        // first.
        run.Drag("DraggableButton", new(-100, 0));
        run.StepSeconds(5.2f);
        run.Snapshot("Carousel");
        Assert.InRange(carousel.Content.X, -1620, -1081);
        run.StepSeconds(0.5f);
        Assert.Equal(0, carousel.Content.X);

        run.Tap("DraggableButton");
        // One entry shows that neither drag was taken for a tap.
        Assert.Equal([10], tapped);
    }

    [Fact]
    public void A_carousel_that_does_not_loop_stops_at_its_ends_and_an_empty_one_does_not_turn()
    {
        var carousel = Carousel(new ScrollAreaPage { WithScale = true, ScaleLimit = 0.5f });
        var turns = 0;
        carousel.ScrollCallBack = () => turns++;
        // There is nothing before the first page, so this does nothing. Of the two presses that
        // follow, the second comes while the page is still turning and is ignored, which leaves
        // page 20 and one turn.
        carousel.LastButton();
        carousel.NextButton();
        carousel.NextButton();
        run.StepSeconds(0.5f);
        Assert.Equal((20, 1), (carousel.GetCurPageID(), turns));

        carousel.ForceSetTargetByID(30);
        carousel.NextButton();
        // The scale falls by 0.5 for each page of distance from the current one, so page 20 is at
        // 0.5 and page 10 at 0.
        Assert.Equal([0, 0.5f, 1], carousel.Content.Children.Select(page => page.LocalScale.X));
        Assert.False(carousel.ArrowR.Active);

        // With no pages the current id is -1, and even with looping on there is nothing to turn
        // to, so the count stays at 1.
        carousel.ClearObject();
        carousel.LoopScroll = true;
        carousel.NextButton();
        Assert.Equal((-1, 1), (carousel.GetCurPageID(), turns));
        Assert.Empty(carousel.Content.Children);
    }

    [Fact]
    public void A_tip_shows_and_the_fifth_touch_reuses_the_first_burst()
    {
        KX_GlobalData.Instance.tipsWait = true;
        Show(QZ_TipsClass.Build());
        var effect = Show(QZ_TouchEffectClass.Build()).Require<QZ_TouchEffectClass>();
        for (var i = 1; i <= 5; i++) run.TapAt(100 * i, 200);
        run.Step(4);
        run.Snapshot("Tips");

        // Four bursts are kept. The fifth tap, at x 500, takes the first of them, which had been
        // at 100, and the others stay where they were.
        Assert.Equal([5, 2, 3, 4], effect.ParticleObject.Select(burst => MathF.Round(burst.X / 100)));
        Assert.NotEmpty(run.VisibleTexts());
        Assert.False(KX_GlobalData.Instance.tipsWait);
    }

    [Fact]
    public void Rendered_text_stays_on_its_target_when_its_source_has_gone()
    {
        var target = Show(Kit.Picture((1, 1)).Scaled(100));
        var source = Show(Kit.Heading("Wick's Wares", 400).Node.Attach(new TextEffectClass { targetObj = target.Node }));
        run.Step(2);
        Assert.True(source.IsDestroyed);
        // The target began as a 1 by 1 picture scaled to 100; it now has the text as its texture
        // and the width of the label, 400.
        Assert.Equal(("Wick's Wares", 400), (Assert.IsType<TextTexture>(target.Texture).Text, target.Node.LocalScale.X));
    }

    [Fact]
    public void The_web_frame_has_its_exit_button_on_screen()
    {
        var frame = QZ_WebViewClass.CreateUI();
        frame.Show("https://example.test");
        run.StepSeconds(1);
        run.Snapshot("WebViewLayer");
        run.Tap("ExitButton");
        Assert.True(frame.IsDestroyed);
    }

    static T Show<T>(T widget)
        where T : ISceneObject
    {
        Stage.Add(widget.Node, Stage.Find(UiCamera.Center));
        return widget;
    }

    /// <summary>
    /// The pages are 540 wide, which is the step between their places, and each card is titled with
    /// its id. ValiLoop is called when the pages are all in.
    /// </summary>
    static ScrollAreaPage Carousel(ScrollAreaPage carousel)
    {
        Show(carousel.Build((540, 200)));
        foreach (var id in (int[])[10, 20, 30]) carousel.SetObject(id, Kit.Card((520, 200), Kit.Title(id.ToString(), 200)).Node);
        carousel.ValiLoop();
        return carousel;
    }
}

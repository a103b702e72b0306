/*
 * Checks the small effects that move, scale and colour a node, and the binders that fill labels
 * from the string table. The tests place a component on the simulated stage, start an effect or
 * bind labels, step the run by chosen times and compare the result. An effect advances only as
 * frames are stepped, so the times are picked to fall just before or after a turning point.
 * Tweened and Bound do the setting up.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class TweenTests : IDisposable
{
    readonly ScreenRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0f, 100f, false)]
    [InlineData(-2500f, 0f, true)]
    [InlineData(2500f, 0f, true)]
    public void A_move_lasts_a_thousand_over_its_speed_and_one_of_speed_0_never_ends(float speed, float x, bool ends)
    {
        var fade = Tweened();
        // 1000 / 2500 is 0.4 s, so the 0.41 s below is just enough, and the sign of the speed
        // makes no difference. With a speed of 0 the node stays at its start of 100. The first
        // step shows that a delayed move is still at its start after one frame.
        fade.MoveEffect(100, 0, speed, delay: true);
        run.Step();
        Assert.Equal(100, fade.Node.X);

        run.StepSeconds(0.41f);
        Assert.Equal((ends, x), (fade.IsMoveEnd(), fade.Node.X));
    }

    [Theory]
    [InlineData(0.5f, 0.8f, true, 1f)]
    [InlineData(1.2f, 1.2f, false, 1.2f)]
    public void A_scale_in_settles_at_1_once_it_falls_below_it(float start, float peak, bool ends, float scale)
    {
        var fade = Tweened();
        // Starting at 0.5 with a peak of 0.8, the scale is under 1 and settles there. From 1.2
        // with a peak of 1.2 it does not drop below 1, so the effect goes on and the scale stays
        // as it is.
        fade.ScaleEffect(start, peak, 6, delay: false);
        run.StepSeconds(1);
        Assert.Equal((ends, scale), (fade.IsScaleEnd(), MathF.Round(fade.Node.LocalScale.X, 3)));
    }

    [Fact]
    public void The_first_effect_to_end_freezes_the_other_and_the_vanish_needs_a_running_component()
    {
        var fade = Tweened();
        // At a speed of 5000 the move takes 0.2 s and ends well before the slow scaling. Its end
        // stops the component, so the scale read after half a second is unchanged half a second
        // later, and its effect does not count as ended.
        fade.MoveEffect(300, 0, 5000, delay: false);
        fade.ScaleEffect(0.5f, 1.1f, 1, delay: false);
        run.StepSeconds(0.5f);
        var frozen = fade.Node.LocalScale.X;
        run.StepSeconds(0.5f);
        Assert.Equal((true, false, frozen), (fade.IsMoveEnd(), fade.IsScaleEnd(), fade.Node.LocalScale.X));

        // The component is stopped at this point, so this form has no effect, while
        // ScaleHideEffect below sets it going itself.
        fade.ScaleHideEffectEx(delay: false);
        run.StepSeconds(1);
        Assert.True(fade.Node.Active);

        fade.ScaleHideEffect(delay: false);
        run.StepSeconds(1);
        Assert.Equal((false, 0.01f), (fade.Node.Active, fade.Node.LocalScale.X));

        // The vanish switched the node off, so it is switched on again, and the component is set
        // running, before the Ex form can work.
        fade.Node.Active = true;
        fade.Pause(false);
        fade.ScaleHideEffectEx(delay: false);
        run.StepSeconds(0.5f);
        Assert.Equal((false, 0f), (fade.Node.Active, MathF.Round(fade.Node.LocalScale.X, 3)));
    }

    [Fact]
    public void A_colour_blend_eases_to_its_end_and_one_without_length_never_runs()
    {
        var sprite = Kit.Sprite("glow");
        var color = sprite.Node.Attach<UIEffectColor>();
        Stage.Add(sprite.Node);
        color.StartEffect(0.5f, Color.White.WithAlpha(0), Color.Black);
        run.StepSeconds(0.25f);
        // Half the time has gone, and a straight blend would be at 0.5; the easing is already near
        // three quarters.
        Assert.InRange(sprite.Color.A, 0.7f, 0.8f);
        run.StepSeconds(0.3f);
        Assert.Equal((true, Color.Black), (color.IsEnd(), sprite.Color));

        // A fade without length counts as ended at once and leaves the alpha at 1.
        color.FadeOut(0);
        run.Step(3);
        Assert.Equal((true, 1f), (color.IsEnd(), sprite.Color.A));

        // With no sprite on its node the component has nothing to colour, so the red is dropped
        // and white is read back.
        var bare = run.Place(new UIEffectColor());
        bare.SetColor(Color.Red);
        Assert.Equal(Color.White, bare.GetColor());
    }

    /// <summary>A blend begun in a frame of more than a tenth of a second takes a twentieth of it; its later frames count whole.</summary>
    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.12f, 0.05f)]
    public void A_colour_blend_begun_in_a_slow_frame_is_seen_from_its_start(float frame, float taken)
    {
        var sprite = Kit.Sprite("glow");
        Stage.Add(sprite.Node);
        sprite.Node.Attach<UIEffectColor>().FadeIn(1);
        // A frame of 0.1 s is not over the limit and counts whole, giving 0.1 and then 0.2. One of
        // 0.12 s counts as 0.05 at first, and the next adds its full length for 0.17.
        run.Run.Step(frame);
        Assert.Equal(UIFadeInOut.Ease(taken), sprite.Color.A, precision: 4);
        run.Run.Step(frame);
        Assert.Equal(UIFadeInOut.Ease(taken + frame), sprite.Color.A, precision: 4);
    }

    [Fact]
    public void Screen_texts_are_numbered_from_the_block_of_the_binder_and_a_chain_shares_the_last_base()
    {
        var (last, middle) = (new UITextMeshClass { offset = 500 }, new UITextMeshClass { offset = 300 });
        middle.Link = last;
        var first = new UITextMeshClass { offset = 120, Link = middle };
        var unset = new UITextMeshClass();
        new[] { first, middle, last, unset }.ToList().ForEach(binder => run.Place(binder));
        var labels = new[] { first, first, unset }.Select((binder, line) => Bound(binder, line)).ToList();
        run.Step();

        // GetStartID follows the links to the last binder and gives its 500. The labels go by
        // their own binder instead: 2300000 + 120 + 1 is 2300121 for the second, and an unset
        // offset adds nothing.
        Assert.Equal([2300500, 2300500, 2300500], new[] { first, middle, last }.Select(binder => binder.GetStartID()));
        Assert.Equal([ST.s(2300120), ST.s(2300121), ST.s(2300002)], labels.Select(label => label.Text));
        Assert.Equal([0, 0, 45], labels.Select(label => MathF.Round(label.Node.Angle)));
        Assert.True(first.Loaded && unset.Loaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_binder_fills_every_bound_label_at_its_start_over_what_its_screen_wrote_first(bool tableLoaded)
    {
        var table = KX_StringTable.Instance;
        if (!tableLoaded) table.Reset();
        var (block, unset) = (new UITextMeshClass { offset = 120 }, new UITextMeshClass());
        var labels = new[] { block, block, unset, unset }.Select((binder, line) => Bound(binder, line % 2)).ToList();
        (labels[1].Text, labels[3].Text) = ("Written by the screen", "Also written");
        run.Place(block);
        run.Place(unset);
        run.Step();
        // Without the table the binders must stay unloaded, and they catch up in the step after it
        // has been read.
        if (!tableLoaded)
        {
            Assert.Equal(["", "", "", ""], labels.Select(label => label.Text));
            Assert.False(block.Loaded || unset.Loaded);
            table.LoadData();
            run.StepUntil(() => table.loaded);
            run.Step();
        }

        Assert.Equal([ST.s(2300120), ST.s(2300121), ST.s(2300000), ST.s(2300001)], labels.Select(label => label.Text));
        Assert.Equal([0, 0, 45, 45], labels.Select(label => MathF.Round(label.Node.Angle)));
        Assert.True(block.Loaded && unset.Loaded);
    }

    UIFadeInOut Tweened() => run.Place(new UIFadeInOut());

    /// <summary>
    /// Binds the label before it goes on the stage; its text comes later, when the binder has been
    /// placed and stepped.
    /// </summary>
    Label Bound(UITextMeshClass binder, int line)
    {
        var label = Kit.Heading("", 400);
        binder[line].ApplyTo(label);
        Stage.Add(label.Node);
        return label;
    }
}

/*
 * Steps real widgets frame by frame on an otherwise empty screen and compares what they show with
 * figures worked out by hand. Each case gets its own run, which must exist before a widget is put
 * on the static stage. The helpers at the end build a widget and hang it under the centre of the
 * UI camera; the tests then set it, step time and read its labels, scale or colour.
 */
using Lanternfall.Game.Screens.Battle.Cards;
using Lanternfall.Game.Screens.Battle.Effects;
using Lanternfall.Game.Screens.Battle.Panels;

namespace Lanternfall.Game.Screens.Tests.Battle;

/// <summary>What the cards, numbers and panels show, held against the figures and times that they stand for.</summary>
public sealed class BattleWidgetTests : IDisposable
{
    /// <summary>
    /// Turns the frame counts in the rows below into seconds.
    /// </summary>
    const float Frame = TestRun.FrameSeconds;

    readonly ScreenRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The bar is measured against the larger of maxHP and hp plus barrier: 800 + 400 outgrows 1000
    /// and gives 800 / 1200, while 800 + 100 does not and gives 0.8. The percentage leaves the
    /// barrier out and rounds up, so 1 of 300 reads 1%. Red holds up to and including 30%, and a
    /// maximum of 0 counts as empty.
    /// </summary>
    [Theory]
    [InlineData(300, 1000, 0, "30%", true, 0.3f)]
    [InlineData(310, 1000, 0, "31%", false, 0.31f)]
    [InlineData(1, 300, 0, "1%", true, 1 / 300f)]
    [InlineData(0, 300, 0, "0%", true, 0)]
    [InlineData(800, 1000, 400, "80%", false, 800 / 1200f)]
    [InlineData(800, 1000, 100, "80%", false, 0.8f)]
    [InlineData(5, 0, 0, "0%", true, 0)]
    public void A_card_s_bar_and_figures_follow_its_actor(int hp, int maxHP, int barrier, string percent, bool red, float bar)
    {
        var (health, hpText, percentText) = Bar();
        health.Set(hp, maxHP, barrier);
        // One frame more than the glide takes, so that the bar has come to rest.
        run.StepSeconds(HealthBar.HP_UPDATE_TOTAL_TIME + Frame);

        Assert.Equal((hp.ToString(), percent), (hpText.Text, percentText.Text));
        Assert.All([hpText, percentText], text => Assert.Equal(red ? Color.Red : Color.White, text.Color));
        Assert.Equal(bar, health.Shown, precision: 4);
    }

    /// <summary>
    /// The second glide starts at 0.5, the first one's target, although the bar still stands above
    /// it after 11 frames.
    /// </summary>
    [Fact]
    public void A_second_hit_glides_on_from_where_the_first_was_going()
    {
        var (health, _, _) = Bar();
        health.Set(1000, 1000, 0);
        run.StepSeconds(1);
        health.Set(500, 1000, 0);
        run.Step(11);
        Assert.Equal(float.Lerp(1, 0.5f, 11 * Frame / 0.5f), health.Shown, precision: 3);

        health.Set(250, 1000, 0);
        run.Step(1);
        Assert.Equal(float.Lerp(0.5f, 0.25f, Frame / 0.5f), health.Shown, precision: 3);
        run.StepSeconds(0.5f);
        Assert.Equal(0.25f, health.Shown, precision: 4);
    }

    /// <summary>
    /// In the second row 1.2 is the scale held; in the third it is the panel's life in seconds, so
    /// the scale there is the time left over a shrink of 0.2 seconds. Null means that the panel is
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(4, 4 * Frame / 0.2f)]
    [InlineData(18, 1.2f)]
    [InlineData(47, (1.2f - 47 * Frame) / 0.2f)]
    [InlineData(55, null)]
    public void A_turn_s_panel_pops_up_holds_and_shrinks_away(int frames, float? scale)
    {
        var panel = Show(QZ_DamageUpPanel.Build());
        panel.Show();
        run.Step(frames);
        Assert.Equal(scale.HasValue, panel.Node.Active);
        if (scale is { } expected) Assert.Equal(expected, panel.Node.LocalScale.X, precision: 3);
    }

    /// <summary>
    /// Only the height changes. It closes at twice the seconds left of three, so the last half
    /// second takes it from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(9, 0.4f)]
    [InlineData(45, 1f)]
    [InlineData(117, 2 * (3 - 117 * Frame))]
    [InlineData(136, null)]
    public void The_fail_panel_opens_in_half_a_second_and_closes_in_the_last(int frames, float? scale)
    {
        var panel = Show(KX_FailPanel.Build());
        panel.Show("");
        run.Step(frames);
        Assert.Equal(scale.HasValue, panel.Node.Active);
        if (scale is not { } expected) return;
        Assert.Equal(1, panel.Node.LocalScale.X);
        Assert.Equal(expected, panel.Node.LocalScale.Y, precision: 3);
    }

    [Theory]
    [InlineData(1.75f, 75)]
    [InlineData(1.5f, 50)]
    [InlineData(1, 0)]
    public void The_damage_up_is_the_share_above_one(float power, int percent) =>
        Assert.Equal(percent, QZ_DamageUpPanel.PercentOf(power));

    /// <summary>
    /// A critical keeps its colour whatever the advantage; otherwise above, below and exactly 1
    /// each have their own.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, "FFE256")]
    [InlineData(true, 0.8f, "FFE256")]
    [InlineData(false, 1.2f, "F97979")]
    [InlineData(false, 0.8f, "82E4FF")]
    [InlineData(false, 1f, "FFFFFF")]
    public void A_hit_s_colour_tells_a_critical_from_an_advantage_and_lasts_a_second(bool isCritical, float advantage, string hex)
    {
        var number = Show(KX_HitNumber.Build()).Require<KX_HitNumber>();
        number.Show(1234, Vector3.Zero, isCritical, advantage);
        run.Step(1);
        Assert.Equal(("1234", Color.Hex(uint.Parse(hex, System.Globalization.NumberStyles.HexNumber))),
            (number.Node.Require<Label>().Text, number.Node.Require<Label>().Color.WithAlpha(1)));

        // With the frame already stepped, this ends one frame short of the lifetime, and the next
        // two end one frame past it.
        run.StepSeconds(KX_HitNumber.LIFE_TIME - 2 * Frame);
        Assert.True(number.isActive);
        run.Step(2);
        Assert.False(number.isActive);
    }

    /// <summary>
    /// The bar writes to labels that it is handed, so all three go on the stage as one group.
    /// </summary>
    static (HealthBar Health, Label HP, Label Percent) Bar()
    {
        var (hp, percent) = (Kit.Heading("", 100), Kit.Heading("", 100));
        var health = HealthBar.Build((200, 20), Color.White, hp, percent);
        Show(Kit.Group(health, hp, percent));
        return (health, hp, percent);
    }

    static T Show<T>(T widget)
        where T : ISceneObject
    {
        Stage.Add(widget.Node, Stage.Find(UiCamera.Center));
        return widget;
    }
}

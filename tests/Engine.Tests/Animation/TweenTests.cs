/*
 * Checks tweens of a node's place, scale and colour through what the node holds and which
 * completions ran. Each test starts tweens on a node in the stage, moves the clock with Play, and
 * then looks. The run is created before the node, because the node is added to the stage as the
 * test class is built.
 */
namespace Lanternfall.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    readonly TestRun run = new();
    readonly Node node = Stage.Add(new Node("Thing"));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_where_it_finds_the_node_and_follows_the_time_scale()
    {
        var arrivals = new List<float>();
        // Time runs double, so the first 0.25 s uses half of the delay and the node can still be
        // moved to 10. After one second in all, the tween is a quarter through: (1 - cos 45°) / 2
        // = 0.146 of the way from 10 to 20, or 11.46.
        Tween.LocalPosition(node, new Vector3(20, 0, 0), 4).Ease(Easing.InOutSine).Delay(1).Then(() => arrivals.Add(node.X));
        Time.Scale = 2;
        Play(0.25f);
        node.X = 10;
        Play(0.75f);
        Assert.Equal(11.46f, node.X, 0.01f);

        Play(3);
        Assert.Equal([20], arrivals);
    }

    [Fact]
    public void A_newer_tween_replaces_only_the_one_on_its_property()
    {
        var completed = new List<string>();
        var tint = node.Attach<TintGroup>();
        Tween.Position(node, new Vector3(5), 1).Then(() => completed.Add("old"));
        Tween.Scale(node, new Vector3(2), 1).Then(() => completed.Add("scale"));
        Tween.Color(tint, Color.Red, 1);
        // Position and LocalPosition count as one property, so this ends the first tween, whose
        // completion never runs. Scale and colour go on.
        Tween.LocalPosition(node, new Vector3(-1), 0.5f).Then(() => completed.Add("new"));
        Play(2);

        Assert.Equal(["new", "scale"], completed);
        Assert.Equal((new Vector3(-1), new Vector3(2), Color.Red), (node.Position, node.LocalScale, tint.Color));
    }

    [Fact]
    public void A_path_passes_through_its_points()
    {
        Tween.Path(node, [new Vector3(1, 2, 0), new Vector3(2, 0, 0)], 1);
        Play(0.25f);
        // A straight line would be at a height of 1 here, so the range asks for a curve.
        Assert.InRange(node.Y, 1.05f, 2);
        Play(0.25f);
        Assert.Equal(new Vector3(1, 2, 0), node.Position);
        Play(0.5f);
        Assert.Equal(new Vector3(2, 0, 0), node.Position);
    }

    [Fact]
    public void A_destroyed_node_ends_its_tween_silently_and_a_failing_completion_spares_the_others()
    {
        var doomed = Stage.Add(new Node("Doomed"));
        var lost = Tween.Scale(doomed, Vector3.Zero, 1).Then(() => Assert.Fail("completed"));
        Tween.Scale(node, Vector3.Zero, 1).Then(() => throw new InvalidOperationException("broken completion"));
        // A completion may start another tween, even one of no length, which still arrives.
        Tween.Position(node, Vector3.One, 1).Then(() => Tween.Position(node, new Vector3(3), 0));
        doomed.Destroy();
        Play(2);

        Assert.True(lost.IsDone);
        Assert.Equal(new Vector3(3), node.Position);
        run.Log.ExpectError("broken completion");
    }

    void Play(float seconds)
    {
        // A frame of 1/32 s is exact in binary, so the sum has no rounding error and 0.25 s is
        // exactly eight frames.
        const float Frame = 1 / 32f;
        for (var time = 0f; time < seconds; time += Frame) run.Run.Step(Frame);
    }
}

/*
 * Checks how animated values change with time: single tracks, figures that play clips, skeletons
 * posed from a clip, animators on copied nodes, and particle emitters. xUnit builds the class anew
 * for each test, so each gets its own run and Dispose ends it. A test places components in that
 * run, steps it by frames or seconds, and then reads where they stand. Steps add up within a test,
 * so their order matters.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    static readonly Sprite Square = new("square", Texture.Generate(2, 2, (_, _) => Color.White), new Rect(0, 0, 2, 2));

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The ease belongs to the key being approached. Out at 1.5 is halfway, and 1 - 0.5 * 0.5 =
    /// 0.75 of the way from 10 to 20 gives 17.5. Step holds 10 until the second key's own time.
    /// Times before the first key or after the last give those keys' values, so Back does not
    /// overshoot at 9.
    /// </summary>
    [Theory]
    [InlineData(KeyEase.Linear, 1.25f, 12.5f)]
    [InlineData(KeyEase.Out, 1.5f, 17.5f)]
    [InlineData(KeyEase.Step, 1.99f, 10)]
    [InlineData(KeyEase.Step, 2, 20)]
    [InlineData(KeyEase.Smooth, 0, 10)]
    [InlineData(KeyEase.Back, 9, 20)]
    public void A_track_eases_towards_each_key_and_holds_its_ends(KeyEase ease, float time, float value) =>
        Assert.Equal(value, new Track("a.x", (1, 10), (2, 20, ease)).ValueAt(time), 0.001f);

    [Fact]
    public void A_figure_stands_strikes_at_its_speed_and_stands_again()
    {
        var figure = run.Place(new Figure { Clips = [new Clip("Stand", 1), new Clip("Attack1", 2)] });
        // Stand lasts one second and is never asked for, so playing at 1.5 s shows that it started
        // by itself and loops.
        run.StepSeconds(1.5f);
        Assert.Equal(("Stand", true), (figure.Current?.Name, figure.IsPlaying));

        // At double speed the two-second attack takes one second, so it is still current after 0.9
        // s.
        figure.Speed = 2;
        figure.Play("Attack1");
        figure.Queue("Stand", loop: true);
        run.StepSeconds(0.9f);
        // An unknown name throws and leaves the current clip playing.
        Assert.Throws<ArgumentException>(() => figure.Play("Dance"));
        Assert.Equal("Attack1", figure.Current?.Name);

        run.StepSeconds(3);
        Assert.Equal(("Stand", true), (figure.Current?.Name, figure.IsPlaying));
    }

    [Fact]
    public void A_part_turns_with_its_parent_even_one_that_is_drawn_later()
    {
        // Rest positions are in the skeleton's space, not the parent's. The hand lies (2, 0) from
        // the arm; a turn of 90 degrees makes that (0, 2), and the arm stands at 1 + 10 = 11, so
        // the hand lands on (11, 3). The hand is listed before its parent and keeps that place in
        // the output.
        var skeleton = new Skeleton([new("hand", new Numbers(3, 1), Parent: "arm"), new("arm", new Numbers(1, 1))], _ => Square);
        // No part is called tail, and its track must do no harm.
        var wave = new Clip("Wave", 1,
            new("arm.angle", (0, 90)), new("arm.alpha", (0, 0.5f)), new("root.x", (0, 10)), new("tail.x", (0, 1)));
        var placed = new List<(Vector2, float)>();
        skeleton.Pose(wave, 0, placed, (list, _, placement, alpha) => list.Add((Vector2.Round(placement.Translation), alpha)));

        Assert.Equal([(new Vector2(11, 3), 0.5f), (new Vector2(11, 1), 0.5f)], placed);
        Assert.Equal(new Rect(0, 0, 4, 2), skeleton.Bounds);
        // Two parts that are each other's parent have no root to start from, so the skeleton is
        // refused.
        Assert.Throws<FormatException>(() => new Skeleton([new("a", 0, "b"), new("b", 0, "a")], _ => Square));
    }

    [Fact]
    public void A_copy_made_in_the_middle_of_a_clip_moves_its_own_nodes_from_the_true_rest()
    {
        var slide = new Clip("Slide", 1, new Track("Paper.x", (0, 0), (1, 100)));
        var animator = new ClipAnimator { Clips = [slide], PlaysWhenShown = true };
        var original = Stage.Add(new Node("Roller").With(animator).Add(new Node("Paper") { X = 5 }));
        run.StepSeconds(0.5f);
        // The paper is on its way when copied. The track adds to the rest position of 5, so the
        // copy must end at 5 + 100, not at 100 more than where it was copied.
        var copy = original.Instantiate();
        animator.Enabled = false;
        var held = original.Child("Paper").X;
        // The clip has no track for y, so this value must survive the playing.
        copy.Child("Paper").Y = 7;
        run.StepSeconds(1.1f);

        Assert.Equal(new Vector3(105, 7, 0), copy.Child("Paper").LocalPosition);
        Assert.Equal(held, original.Child("Paper").X);
        Assert.False(copy.Require<ClipAnimator>().IsPlaying);
    }

    [Fact]
    public void Clips_and_particles_follow_the_time_scale()
    {
        var figure = run.Place(new Figure { Clips = [new Clip("Stand", 10)] });
        var emitter = run.Place(new ParticleEmitter { Sprite = Square, Settings = new() { Duration = 5, Rate = 10, Lifetime = 5 } });
        Time.Scale = 2;
        run.Step(10);
        // Ten frames of 1/45 s at double speed make 0.444 s, in which a rate of 10 gives four
        // whole particles.
        Assert.Equal((0.444f, 4), (figure.Elapsed, emitter.Count), Approximately);

        Time.Scale = 0;
        run.StepSeconds(1);
        Assert.Equal((0.444f, 4), (figure.Elapsed, emitter.Count), Approximately);

        static bool Approximately((float Seconds, int Count) a, (float Seconds, int Count) b) =>
            MathF.Abs(a.Seconds - b.Seconds) < 0.001f && a.Count == b.Count;
    }

    [Fact]
    public void An_emitter_is_empty_after_its_delay_duration_and_lifetime_and_starts_again_when_shown()
    {
        var settings = new ParticleDefinition { Delay = 0.2f, Duration = 1, Burst = 5, Rate = 10, Lifetime = 2 };
        var emitter = run.Place(new ParticleEmitter { Sprite = Square, Settings = settings });
        // The counts fall at 0.15, 1.35 and 3.25 s in all: before the delay ends, after a burst of
        // 5 and 10 more in one second, and after the last particle, born by 1.2 s, has lived its 2
        // s.
        Assert.Equal([0, 15, 0], new[] { 0.15f, 1.2f, 1.9f }.Select(CountAfter));

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        Assert.Equal(5, CountAfter(0.25f));

        var snow = run.Place(new ParticleEmitter { Sprite = Square, Settings = new() { Loop = true, Rate = 10, Lifetime = 3 } });
        // No step comes before this count, so a looping emitter starts already filled, with about
        // 10 * 3 particles.
        Assert.InRange(snow.Count, 27, 31);

        int CountAfter(float seconds)
        {
            run.StepSeconds(seconds);
            return emitter.Count;
        }
    }
}

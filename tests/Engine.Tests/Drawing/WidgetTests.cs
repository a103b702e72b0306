/*
 * Tests buttons, scroll areas, sliders and draggables through simulated input, and the harness's
 * own refusals. Wired gives a widget an Owner that writes down the handlers called on it, and
 * Heard joins those words into one string, so a single comparison checks which events came and in
 * what order. Input is queued or performed through the run, and takes effect as frames are
 * stepped.
 */
namespace Lanternfall.Engine.Tests.Drawing;

public sealed class WidgetTests : IDisposable
{
    readonly UiRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The widget must already sit on a node, since the Owner is attached beside it. Returning the
    /// widget lets calls be nested.
    /// </summary>
    T Wired<T>(T button)
        where T : Button
    {
        var owner = button.Node.Attach<Owner>();
        (button.Press, button.Release, button.Click) = (owner.Down, owner.Up, owner.OKButtonClick);
        return button;
    }

    Button ShowButton(string name = "OK", float x = 0) => Wired(run.Show(new Button { Size = new(200, 80) }, name, x));

    static string Heard(Component button) => string.Join(" ", button.Node.Require<Owner>().Heard);

    /// <summary>Twenty rows, a hundred units apart, of which four show at a time.</summary>
    ScrollArea ShowList(Axis axis = Axis.Vertical)
    {
        var list = ScrollArea.Create("List", new(400), axis);
        // An inactive template from which the rows are copied. Tests read a row's own Owner, so
        // the copied handlers must point to the copy's Owner and not to the template's.
        var dummy = list.Add(new Node("Dummy") { Active = false });
        Wired(dummy.Attach(new Button { Size = new(100) }));
        run.Show(list.Node);
        for (var i = 0; i < 20; i++)
        {
            var row = dummy.Instantiate(dummy.Parent);
            (row.Name, row.Active) = ($"Row{i}", true);
            // Content is measured in units of a thousand: 0.1 is a row of 100, the first row's
            // centre lies at 0.05, and twenty rows give the length of 2 set below.
            row.LocalPosition = (axis == Axis.Vertical ? -Vector3.UnitY : Vector3.UnitX) * (0.05f + 0.1f * i);
        }

        list.ContentLength = 2;
        return list;
    }

    static Button Row(ScrollArea list, int index) => list.Content.Child($"Row{index}").Require<Button>();

    [Fact]
    public void A_quick_tap_arrives_in_order_and_before_routines_resume()
    {
        var button = ShowButton();
        var owner = button.Node.Require<Owner>();
        owner.Start(owner.Watch());
        // Press and release both arrive before a frame is stepped. The press is delivered in the
        // first frame and the release in the second, so the routine sees the touch down once even
        // for so short a tap.
        InputFeed.Current.Press(new(640, 360));
        InputFeed.Current.Release(new(640, 360));
        run.Step(2);
        Assert.Equal("down touching up click free", Heard(button));
    }

    [Fact]
    public void Sliding_off_or_switching_input_off_releases_without_a_click()
    {
        var button = ShowButton();
        // The button reaches only 40 units down from its centre, so a drag of 200 ends outside it.
        // The tap after that is cut short by its own press handler, and the last one is not heard
        // at all.
        run.Drag(button, new(0, 200));
        button.Press += () => Touch.Enabled = false;
        run.Tap(button);
        run.TapAt(0, 0);
        Assert.Equal("down up down up", Heard(button));
    }

    [Fact]
    public void The_front_box_swallows_a_tap_unless_it_is_switched_off()
    {
        var button = ShowButton();
        var front = Wired(run.Show(new Button { Size = new(500), Interactable = false }));
        run.TapAt(0, 0);
        Assert.Equal(("", "", ButtonState.Disabled), (Heard(button), Heard(front), front.State));

        front.Enabled = false;
        // Doubled in width, the button reaches 200 units to each side, so a tap at 190 hits only
        // if the scale counts. The mirrored width and the depth of zero must not spoil the hit
        // test.
        button.Node.LocalScale = new(-2, 1, 0);
        run.TapAt(190, 0);
        Assert.Equal("down up click", Heard(button));
    }

    [Fact]
    public void A_button_reports_its_look()
    {
        var button = ShowButton();
        var looks = new List<ButtonState>();
        var middle = new Vector2(640, 360);
        Action<InputFeed>[] steps = [i => i.Move(middle), i => i.Press(middle), i => i.Release(middle), i => i.Leave()];
        foreach (var step in steps)
        {
            run.Feed(step);
            looks.Add(button.State);
        }

        Assert.Equal([ButtonState.Hovered, ButtonState.Pressed, ButtonState.Hovered, ButtonState.Normal], looks);
    }

    [Fact]
    public void A_handler_can_be_sent_by_name_and_may_throw_or_destroy_its_button()
    {
        var button = ShowButton();
        // Sent by its name with an argument, although the handler takes none. This is the only
        // "click" heard below.
        button.Target!.Send(button.ClickName, run.Camera);
        Assert.Equal(("Down", "Up"), (button.PressName, button.ReleaseName));

        button.Press = () => throw new InvalidOperationException("broken press");
        // The button is destroyed on release, so no click may follow, and the exception from the
        // press must not keep the release from coming.
        button.Release = button.Node.Destroy;
        run.Tap(button);
        run.Log.ExpectError("broken press");
        Assert.Equal("click", Heard(button));
    }

    [Theory]
    [InlineData(Axis.Vertical, 0, 300)]
    [InlineData(Axis.Horizontal, -300, 0)]
    public void Dragging_a_row_scrolls_instead_of_clicking(Axis axis, float x, float y)
    {
        var list = ShowList(axis);
        run.Drag("Row1", new(x, y));
        run.StepUntil(() => !list.IsMoving);
        Assert.Equal(0.3, list.Position, 2);
        Assert.Equal("down up", Heard(Row(list, 1)));
        // After scrolling by 0.3 the view starts at 0.3, while row 1 ends at 0.2, so it is out of
        // reach.
        Assert.False(run.CanTap("Row1"));

        run.Hold("Row19", seconds: 1);
        Assert.Equal(("down up click", 1), (Heard(Row(list, 19)), list.Value));
    }

    [Fact]
    public void A_flick_glides_on_until_a_touch_catches_it()
    {
        var list = ShowList();
        run.Drag("List", new(0, 300), flick: true);
        run.Step(5);
        Assert.True(list.Position > 0.35f);

        // The touch that stops the glide must not click the row under it.
        run.TapAt(0, 0);
        var caught = list.Position;
        run.Step(20);
        Assert.Equal(caught, list.Position);
        Assert.DoesNotContain(list.Content.GetAllBelow<Owner>(), owner => owner.Heard.Contains("click"));
    }

    [Fact]
    public void A_list_keeps_within_its_content()
    {
        var list = ShowList();
        void Settles(float at)
        {
            run.StepUntil(() => !list.IsMoving);
            Assert.Equal(at, list.Content.Y, 3);
        }

        run.Drag("List", new(0, -300));
        Settles(at: 0);
        run.Wheel("List", 100);
        // The list shows 0.4 of its content, so it ends at 2 - 0.4 = 1.6, and at 0.5 - 0.4 = 0.1
        // once the content is shorter.
        Settles(at: 1.6f);
        list.ContentLength = 0.5f;
        Settles(at: 0.1f);
        Touch.Enabled = false;
        run.Feed(input => input.Wheel(new(640, 360), -1));
        Settles(at: 0.1f);
    }

    [Fact]
    public void A_slider_follows_the_finger_and_reports_only_that()
    {
        var changes = 0;
        var slider = run.Show(new Slider { Size = new(440, 80), Length = 400, Thumb = new Node("Thumb") });
        slider.Changed = () => changes++;
        // Setting the value from code moves the thumb to (0.25 - 0.5) × 400 = -100 without calling
        // Changed. The tap at 100 works the other way round: 100 / 400 + 0.5 = 0.75.
        slider.Value = 0.25f;
        Assert.Equal((-100, 0), (slider.Thumb!.X, changes));

        run.TapAt(100, 0);
        Assert.Equal(0.75, slider.Value, 3);
        run.Drag(slider, new(900, 300));
        Assert.Equal((1, 200), (slider.Value, slider.Thumb.X));
        Assert.True(changes > 2);
    }

    [Theory]
    [InlineData(12, "down up click")]
    [InlineData(13, "down up")]
    public void A_draggable_follows_its_axis_and_clicks_only_near_its_start(float distance, string heard)
    {
        var item = Wired(run.Show(new Draggable { Size = new(200), Axis = Axis.Horizontal }));
        // The 30 units across the axis neither move the item nor count against the click; along
        // the axis 12 still clicks and 13 does not.
        run.Drag(item, new(distance, 30));
        Assert.Equal(distance, item.Node.X, 2);
        Assert.Equal((0, heard), (item.Node.Y, Heard(item)));
    }

    [Fact]
    public void The_harness_refuses_a_tap_that_a_player_could_not_make()
    {
        // Each step below removes the cause of the last refusal and brings in the next, so one tap
        // is refused for five different reasons.
        string Refusal() => Assert.Throws<HarnessException>(() => run.Tap("OK")).Message;
        Assert.Contains("nothing tappable", Refusal());

        var button = ShowButton(x: 1100);
        Assert.Contains("off the screen", Refusal());

        (button.Node.X, button.Interactable) = (0, false);
        Assert.Contains("disabled", Refusal());

        (button.Interactable, Touch.Enabled) = (true, false);
        Assert.Contains("input is switched off", Refusal());

        Touch.Enabled = true;
        run.Show(new ClickBox { Size = new(1920, 1080) }, "Veil");
        var refusal = Refusal();
        Assert.Contains("covered by 'InterfaceCamera/Veil'", refusal);
        Assert.True(File.Exists(refusal.Split("The last frame: ")[1]));
        Assert.Equal("", Heard(button));
    }

    [Fact]
    public void The_harness_fails_a_test_in_which_an_unexpected_error_was_logged()
    {
        // A run of its own, because its Dispose has to throw, while the shared one must still end
        // without an error.
        var other = new UiRun();
        other.Show(new Button { Size = new(100), Click = () => EngineLog.Error("the lantern went out") }, "OK");
        other.Tap("OK");
        Assert.Contains("the lantern went out", Assert.Throws<HarnessException>(other.Dispose).Message);
    }

    sealed class Owner : Component
    {
        public readonly List<string> Heard = [];

        public void Down() => Heard.Add("down");

        public void Up() => Heard.Add("up");

        public void OKButtonClick() => Heard.Add("click");

        /// <summary>
        /// Waits before it first writes, so an entry tells of the touch as a later frame finds it,
        /// after that frame's input was handled.
        /// </summary>
        public Routine Watch()
        {
            while (true)
            {
                yield return Wait.Frame;
                Heard.Add(Touch.IsDown ? "touching" : "free");
            }
        }
    }
}

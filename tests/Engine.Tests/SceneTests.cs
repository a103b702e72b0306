/*
 * Checks the life of nodes on the Stage: the order of their handlers, destruction, scene changes,
 * reparenting and copying. Many tests build nodes with Probed, whose Probe writes "name handler"
 * into the shared calls list, then add them to the Stage, step the run and compare the list. A
 * hook given to Probed runs inside the handler, which lets a test change the tree at an awkward
 * moment.
 */
namespace Lanternfall.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly TestRun run = new();
    readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void What_a_handler_adds_to_a_dying_subtree_or_takes_out_of_it_dies_too()
    {
        // Neither node is on the Stage yet; "added" is first created when the hook puts it under
        // the dying parent.
        var (moved, added) = (new Node("moved"), Probed("added"));
        var parent = new Node("parent").Add(moved);
        parent.Attach(new Probe([])
        {
            Hook = (_, handler) =>
            {
                if (handler != "removed") return;
                // Without a parent this node could live on as a root, which the empty root list
                // below rules out.
                moved.SetParent(null);
                parent.Add(added);
            },
        });

        Stage.Add(parent).Destroy();

        // A dead root would keep the next change of scene from ever ending.
        Assert.Empty(Stage.Roots);
        Assert.Equal(["added created", "added removed"], calls);
    }

    [Fact]
    public void A_load_that_gave_way_to_a_later_one_ends_with_it()
    {
        Stage.Define("first", () => []);
        Stage.Define("second", () => []);
        // Both requests fall in the same frame, so the first scene never appears; its routine must
        // still end, or whoever waits for it would wait forever.
        var first = Stage.LoadInBackground("first");
        Stage.Load("second");
        run.Step();

        Assert.Equal(("second", true), (Stage.SceneName, first.IsDone));
    }

    [Fact]
    public void Children_are_created_first_even_when_inactive_and_start_only_once_shown()
    {
        var child = Probed("child");
        child.Active = false;
        var parent = Probed("parent").Add(child);
        // Building a tree calls no handler; creation starts when the tree is added to the Stage.
        Assert.Empty(calls);

        Stage.Add(parent);
        run.Step();
        Assert.Equal(["child created", "parent created", "parent shown", "parent started", "parent frame"], calls);

        calls.Clear();
        child.Active = true;
        parent.Active = false;
        parent.Active = true;
        run.Step();
        // Switching the parent off and on adds hidden and shown notes, so just the end of the list
        // is compared: the child starts before the frame handlers run.
        Assert.Equal(["child started", "parent frame", "child frame"], calls.TakeLast(3));
    }

    [Fact]
    public void A_node_that_destroys_itself_at_creation_gets_no_later_handler()
    {
        // The hook runs in every handler, so Destroy is called again during "removed" and must not
        // cause a second removal.
        var node = Stage.Add(Probed("a", (probe, _) => probe.Node.Destroy()));
        run.Step();

        Assert.Equal(["a created", "a removed"], calls);
        Assert.False(node.Exists());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_node_that_hides_itself_at_creation_is_neither_shown_nor_started()
    {
        // Any handler after "created" would switch the node on again, so a stray call would show
        // in the list.
        Stage.Add(Probed("a", (probe, handler) => probe.Node.Active = handler != "created"));
        run.Step(2);

        Assert.Equal(["a created"], calls);
    }

    [Fact]
    public void A_frame_runs_fixed_steps_frames_routines_and_late_frames_and_only_running_ones_hear_of_pause_and_quit()
    {
        var heard = new List<string>();
        var (awake, asleep) = (new Listener(heard, "awake"), new Listener(heard, "asleep"));
        // The routine yields before it writes, so starting it leaves no note; its first one comes
        // in the step below.
        run.Place(awake).Start(awake.Ticking());
        run.Place(asleep).Node.Active = false;
        heard.Clear();

        // At scale 2, one fixed step of real time is worth two, hence the two "awake fixed"
        // entries.
        Time.Scale = 2;
        run.Run.Step(Clock.FixedStep);
        Assert.Equal(["awake fixed", "awake fixed", "awake frame", "awake routine", "awake late"], heard);

        heard.Clear();
        run.Run.SetPaused(true);
        run.Run.SetPaused(false);
        run.Run.Quit();
        Assert.Equal(["awake pause True", "awake pause False", "awake quit"], heard);
    }

    [Fact]
    public void An_exception_in_one_handler_is_logged_and_the_frame_goes_on()
    {
        // The assertion throws in the frame handler alone, and its message is what the log is
        // searched for. Node "b" was added later and must still get its frame.
        Stage.Add(Probed("a", (_, handler) => Assert.False(handler == "frame", "boom")));
        Stage.Add(Probed("b"));
        run.Step();

        run.Log.ExpectError("boom");
        Assert.Contains("b frame", calls);
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world()
    {
        // The mirrored, turned parent with a z scale of 0 is a hard case: working out the local
        // position must not be spoilt by a division by zero. The local scale becomes 1 / -2 and 1
        // / 2.
        var parent = Stage.Add(new Node("parent") { X = 10, Angle = 90, LocalScale = new Vector3(-2, 2, 0) });
        var node = Stage.Add(new Node("node") { LocalPosition = new Vector3(4, 6, 0) });

        node.SetParent(parent);
        Assert.True(Vector3.Distance(new Vector3(4, 6, 0), node.Position) < 1e-4f);
        Assert.Equal(new Vector2(-0.5f, 0.5f), node.LocalScale.AsVector2());

        parent.Y += 5;
        // The node follows its new parent: 6 + 5 = 11.
        Assert.Equal(11, node.Position.Y, 3);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var (outside, inside) = (Stage.Add(new Node("outside")), new Node("inside"));
        var row = new Row { Title = inside, Links = [inside, outside] };
        // The delegate is bound to this row. The copy's delegate must be bound to the copy, so
        // that clicking it counts there and leaves the first row at 0.
        row.Clicked = row.Count;
        Stage.Add(new Node("row").With(row).Add(inside));

        var copy = row.Node.Instantiate(outside).Require<Row>();
        copy.Clicked!();

        Assert.Same(copy.Node.Child("inside"), copy.Title);
        Assert.Equal([copy.Title!, outside], copy.Links);
        Assert.Equal((0, 1), (row.Clicks, copy.Clicks));
    }

    [Fact]
    public void A_scene_changes_at_the_end_of_the_frame_is_started_before_it_is_drawn_and_only_the_first_lasting_singleton_survives()
    {
        // The scene is a function that makes new nodes at each load, so the second load brings a
        // second Keeper, which has to give way to the first.
        Stage.Define("scene", () => [new Node("keeper").With(new Keeper()), Probed("local")]);
        Stage.Load("scene");
        run.Step();
        var (keeper, local) = (Keeper.instance, Stage.Find("local"));
        // No "local frame" appears: the scene arrives after the frame handlers of this step have
        // run, but its nodes are started within it.
        Assert.Equal(["local created", "local shown", "local started"], calls);

        Stage.Load("scene");
        Assert.True(local.Exists());
        run.Step();

        Assert.False(local.Exists());
        Assert.Same(keeper, Assert.Single(Stage.FindAll<Keeper>()));

        // The singleton outlives scene changes but not a restart, which must clear the static
        // instance.
        run.Restart();
        Assert.Null(Keeper.instance);
    }

    [Fact]
    public void What_the_last_handler_of_a_frame_adds_is_started_before_that_frame_is_drawn()
    {
        Stage.Add(new Node("adder").With(new LateAdder(Probed("late"))));
        run.Step();

        Assert.Equal(["late created", "late shown", "late started"], calls);
        run.Step();
        // Start and frame stand side by side at the end, so the node was not started again in the
        // second step.
        Assert.Equal(["late started", "late frame"], calls.TakeLast(2));
    }

    Node Probed(string name, Action<Probe, string>? hook = null) => new Node(name).With(new Probe(calls) { Hook = hook });

    sealed class Listener(List<string> heard, string name) : Component
    {
        public Routine Ticking()
        {
            while (true)
            {
                yield return Wait.Frame;
                heard.Add(name + " routine");
            }
        }

        protected override void OnFixedStep() => heard.Add(name + " fixed");

        protected override void OnFrame() => heard.Add(name + " frame");

        protected override void OnLateFrame() => heard.Add(name + " late");

        protected override void OnPause(bool paused) => heard.Add($"{name} pause {paused}");

        protected override void OnQuit() => heard.Add(name + " quit");
    }

    sealed class LateAdder(Node newcomer) : Component
    {
        bool isAdded;

        protected override void OnLateFrame()
        {
            if (isAdded) return;
            // Late frames come every step, so the flag keeps the newcomer from being added twice.
            isAdded = true;
            Stage.Add(newcomer);
        }
    }

    sealed class Keeper : Singleton<Keeper>
    {
        protected override bool LastsWholeRun => true;
    }

    /// <summary>
    /// Holds the kinds of reference a copy must redirect: a single node, a list of nodes and a
    /// delegate.
    /// </summary>
    sealed class Row : Component
    {
        public Node? Title { get; init; }

        public List<Node> Links { get; set; } = [];

        public Action? Clicked { get; set; }

        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}

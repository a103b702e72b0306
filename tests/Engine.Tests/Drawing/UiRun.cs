namespace Lanternfall.Engine.Tests.Drawing;

/// <summary>A run with an interface camera, under which tests hang what they need.</summary>
public sealed class UiRun : TestRun
{
    public UiRun(Func<RunOptions, RunOptions>? configure = null)
        : base(configure) => Camera = Place(new InterfaceCamera());

    public InterfaceCamera Camera { get; }

    public Node Show(Node draft) => Stage.Add(draft, Camera.Node);

    public T Show<T>(T component, string name = "Thing", float x = 0, float y = 0, float z = 0, Node? under = null)
        where T : Component
    {
        Stage.Add(new Node(name) { X = x, Y = y, Z = z }.With(component), under ?? Camera.Node);
        return component;
    }

    /// <summary>The colour, as "#RRGGBB", that is painted at a point given in layout units.</summary>
    public string ColorAt(float x, float y)
    {
        var point = Camera.WorldToScreen(new Vector3(x, y, 0));
        return Picture()[(int)point.X, Display.Height - 1 - (int)point.Y].ToString()[..7];
    }
}

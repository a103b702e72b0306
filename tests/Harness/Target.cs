namespace Lanternfall.Harness;

/// <summary>Says which widget a test means: by name, by the end of its path, by node, by component or by its text.</summary>
public sealed class Target
{
    readonly string description;
    readonly Func<IEnumerable<Node>> find;

    Target(string description, Func<IEnumerable<Node>> find) => (this.description, this.find) = (description, find);

    public static implicit operator Target(string path) => new($"'{path}'", () =>
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Stage.ShownNodes()
            .Where(node => node.Name == name && ("/" + node.Path).EndsWith("/" + path, StringComparison.Ordinal));
    });

    public static implicit operator Target(Node node) => new($"'{node.Path}'", () => node.IsShown ? [node] : []);

    public static implicit operator Target(Component component) => component.Node;

    /// <summary>The button that carries a label with exactly this text.</summary>
    public static Target Showing(string text) => new($"the button \"{text}\"", () => Stage.FindAll<Label>()
        .Where(label => label.IsRunning && label.PlainText == text)
        .Select(label => label.Node.GetAbove<Button>()?.Node).OfType<Node>());

    public override string ToString() => description;

    /// <summary>The click box of each node that fits: its own, or else the first one shown below it.</summary>
    internal IEnumerable<ClickBox> Boxes() =>
        find().Select(node => node.GetAllBelow<ClickBox>().FirstOrDefault(box => box.Node.IsShown)).OfType<ClickBox>();
}

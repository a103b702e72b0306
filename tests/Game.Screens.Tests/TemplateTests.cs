using System.Reflection;

namespace Lanternfall.Game.Screens.Tests;

/// <summary>Builds every template and every scene, as drafts, and looks for what their authors forgot.</summary>
public sealed class TemplateTests : IDisposable
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly ScreenRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_field_is_wired() => AssertNoFaults<Component>(UnwiredFields);

    [Fact]
    public void Every_line_is_written() => AssertNoFaults<ITemplated>(UnwrittenLines);

    [Fact]
    public void Every_button_has_a_handler() => AssertNoFaults<Button>(button =>
        (button.Click ?? button.Press ?? button.Release) is null ? [$"{button.Node.Path} has no handler"] : []);

    // Lessons and journeys find buttons by their paths.
    [Fact]
    public void No_button_shares_its_name_with_a_sibling() => AssertNoFaults<Button>(button =>
        !IsRowPattern(button.Node) && button.Node.Parent?.Children.Count(sibling => sibling.Name == button.Node.Name) > 1
            ? [$"{button.Node.Path} is there more than once"]
            : []);

    /// <summary>A list's hidden row is never tapped: its copies are, and get their names when they are made.</summary>
    static bool IsRowPattern(Node node) => !node.Active && node.Parent == node.GetAbove<ScrollArea>()?.Content;

    static void AssertNoFaults<T>(Func<T, IEnumerable<string>> faultsOf)
        where T : class
    {
        var roots = Templates.Paths.Select(path => Templates.Build(path)!)
            .Concat(Stage.Scenes.Values.SelectMany(build => build()));
        var faults = roots.SelectMany(root => root.GetAllBelow<T>()).SelectMany(faultsOf).Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The public parts that a component declares as always there, and that its template has left out.</summary>
    static IEnumerable<string> UnwiredFields(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where field.FieldType.IsAssignableTo(typeof(ISceneObject)) && field.GetValue(component) is null
        where new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{component.Node.Root.Name}: {component.GetType().Name}.{field.Name} is not wired";

    static IEnumerable<string> UnwrittenLines(ITemplated screen) =>
        from Enum line in screen.GetType().GetNestedType("Line", Declared) is { } lines
            ? Enum.GetValues(lines)
            : Array.Empty<Enum>()
        where screen.Texts.Get(line).Length == 0
        select $"{screen.GetType().Name}: the line {line} has no text";
}

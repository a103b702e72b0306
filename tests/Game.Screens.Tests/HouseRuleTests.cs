using System.Reflection;

namespace Lanternfall.Game.Screens.Tests;

public sealed class HouseRuleTests
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void No_class_wide_value_of_the_game_can_outlive_its_run()
    {
        var mutable =
            from assembly in (Assembly[])[typeof(KX_GlobalData).Assembly, typeof(GameClient).Assembly]
            from type in assembly.GetTypes()
            where !type.FullName!.Contains('<')
            from field in type.GetFields(Declared | BindingFlags.Static)
            where !field.IsLiteral && (!field.IsInitOnly || IsSharedObject(field.FieldType))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(mutable);
    }

    [Fact]
    public void Every_template_builds_with_its_fields_wired_and_its_lines_written()
    {
        using var run = new ScreenRun();
        var faults = new List<string>();
        foreach (var root in Templates.Paths.Select(path => Templates.Build(path)!))
        {
            var components = root.GetAllBelow<Component>().ToList();
            faults.AddRange(components.SelectMany(UnwiredFields));
            faults.AddRange(components.OfType<ITemplated>().SelectMany(UnwrittenLines));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    static bool IsSharedObject(Type type) => type.IsAssignableTo(typeof(ISceneObject));

    /// <summary>The public parts that a component declares as always there, and that its template has left out.</summary>
    static IEnumerable<string> UnwiredFields(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where field.FieldType.IsAssignableTo(typeof(ISceneObject)) && field.GetValue(component) is null
        where new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{component.Node.Root.Name}: {component.GetType().Name}.{field.Name} is not wired";

    static IEnumerable<string> UnwrittenLines(ITemplated screen) =>
        from Enum line in screen.GetType().GetNestedType("Line", Declared) is { } lines ? Enum.GetValues(lines) : Array.Empty<Enum>()
        where screen.Texts.Get(line).Length == 0
        select $"{screen.GetType().Name}: the line {line} has no text";
}

using System.Reflection;

namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>Finds the game's templates and scenes by their attributes, and makes them known to a run.</summary>
public static class Catalog
{
    static readonly Type[] types = typeof(Catalog).Assembly.GetTypes();

    static readonly (Type Type, TemplateAttribute Template)[] templates =
    [
        .. from type in types
           where type.IsAssignableTo(typeof(ITemplated))
           from template in type.GetCustomAttributes<TemplateAttribute>()
           select (type, template),
    ];

    static readonly (string Name, Func<IEnumerable<Node>> Build)[] scenes =
    [
        .. from type in types
           where type is { IsAbstract: true, IsSealed: true }
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
           from scene in method.GetCustomAttributes<SceneAttribute>()
           select (scene.Name, method.CreateDelegate<Func<IEnumerable<Node>>>()),
    ];

    public static void Install()
    {
        foreach (var (name, build) in scenes) Stage.Define(name, build);
        foreach (var (type, template) in templates)
        {
            Templates.Define(template.Path, () => Assemble((Component)Activator.CreateInstance(type)!, template.Layout));
        }
    }

    /// <summary>Builds a component's tree and puts it and its texts on the root, which is named after the layout.</summary>
    public static Node Assemble(Component main, Layout layout)
    {
        var templated = (ITemplated)main;
        templated.Texts.offset = (int)layout;
        var root = templated.Build();
        root.Name = layout.ToString();
        return root.With(templated.Texts).With(main);
    }
}

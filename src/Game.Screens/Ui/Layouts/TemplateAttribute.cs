namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>Makes an <see cref="ITemplated"/> component the main component of the template "UIPrefabs/" + layout.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(Layout layout) : Attribute
{
    public Layout Layout => layout;

    public string Path => PathOf(layout);

    public static string PathOf(Layout layout) => "UIPrefabs/" + layout;
}

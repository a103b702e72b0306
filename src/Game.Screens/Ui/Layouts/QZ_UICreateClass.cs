/*
 * Turns a layout or template path into a node tree that stands in the scene. The shorter overloads
 * resolve the path and the anchor's node and end in the last one, which builds, adds and
 * deactivates; callers activate the root themselves.
 */
namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>Makes screens from their templates. Each comes back inactive, with its creation handlers run.</summary>
public static class QZ_UICreateClass
{
    public static Node CreateUI(Layout layout, string anchor = UiCamera.Center) =>
        CreateUI(TemplateAttribute.PathOf(layout), anchor);

    public static Node CreateUI(string path, string anchor = UiCamera.Center) =>
        CreateUI(path, Stage.Find(anchor)
            ?? throw new InvalidOperationException($"The scene has no anchor '{anchor}' for '{path}'."));

    public static Node CreateUI(string path, Node anchor)
    {
        var draft = Templates.Build(path) ?? throw new ArgumentException($"There is no template '{path}'.");
        var root = Stage.Add(draft, anchor);
        root.Active = false;
        return root;
    }
}

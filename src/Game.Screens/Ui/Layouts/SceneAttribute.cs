namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>Marks the public method of a static class that gives a scene's roots, in the order of their creation.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

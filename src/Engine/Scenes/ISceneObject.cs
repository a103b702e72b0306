namespace Lanternfall.Engine.Scenes;

/// <summary>A node, or a component standing for the node that it is on; lets a template treat both alike.</summary>
public interface ISceneObject
{
    Node Node { get; }
}

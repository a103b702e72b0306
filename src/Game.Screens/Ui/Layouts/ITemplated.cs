namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>A component that builds the tree on whose root it will sit.</summary>
public interface ITemplated
{
    UITextMeshClass Texts { get; }

    /// <summary>Builds the draft and wires the component's fields and handlers to it.</summary>
    Node Build();
}

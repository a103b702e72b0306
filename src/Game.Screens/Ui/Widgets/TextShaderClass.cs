namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>Has its node's label drawn the way the game's texts are, covering what lies behind, and then rests.</summary>
public sealed class TextShaderClass : Component
{
    protected override void OnCreated()
    {
        Node.Require<Label>().Blend = Blend.Normal;
        Enabled = false;
    }
}

namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>A page dot made of a lit and an unlit look.</summary>
public sealed class DotClass : Component
{
    public Node DotOn = null!;
    public Node DotOff = null!;

    public static DotClass Build()
    {
        var dot = new DotClass { DotOn = Kit.Sprite("dot_on").Hidden().Node, DotOff = Kit.Sprite("dot_off").Node };
        return Kit.Named("Dot", dot.DotOff, dot.DotOn).Attach(dot);
    }

    public void SetState(bool OnOff) => (DotOn.Active, DotOff.Active) = (OnOff, !OnOff);
}

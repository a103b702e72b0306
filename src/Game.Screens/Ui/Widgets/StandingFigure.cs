namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>Takes a figure, which is made for the battle field, into the interface.</summary>
public static class StandingFigure
{
    const string IdleClip = "Stand";

    /// <summary>Stands it on the parent's origin, idling, and lets taps through it.</summary>
    public static void Place(Node figure, Node parent, float scale)
    {
        figure.SetParent(parent, keepWorld: false);
        (figure.Active, figure.LocalPosition) = (true, Vector3.Zero);
        figure.Scaled(scale).SetLayerOfSubtree(0);
        figure.Get<ClickBox>()?.Enabled = false;
        if (figure.Get<Figure>() is { } animation && animation.Has(IdleClip)) animation.Play(IdleClip, loop: true);
    }
}

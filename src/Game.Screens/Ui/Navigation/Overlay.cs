namespace Lanternfall.Game.Screens.Ui.Navigation;

/// <summary>What an <see cref="Exchange"/> does with the connecting overlay once its reply is in.</summary>
public enum Overlay
{
    Hide,

    /// <summary>Leaves it up for the requests that follow; the caller hides it.</summary>
    Keep,

    /// <summary>The request runs without the overlay, which is hidden only when a retry had brought it up.</summary>
    None,
}

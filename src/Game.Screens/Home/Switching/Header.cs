namespace Lanternfall.Game.Screens.Home.Switching;

/// <summary>Which of the home scene's top bars are in view.</summary>
public enum Header
{
    None,

    /// <summary>The player's name with the holdings, as on the home page.</summary>
    StatusBar,

    /// <summary>The holdings alone, which leaves room for a back button and a title.</summary>
    CenterBar,
}

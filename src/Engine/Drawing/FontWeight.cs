namespace Lanternfall.Engine.Drawing;

/// <summary>The faces of the game's typeface.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

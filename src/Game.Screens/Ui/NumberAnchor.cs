namespace Lanternfall.Game.Screens.Ui;

/// <summary>How a <see cref="NumberClass"/> aligns its digits.</summary>
public enum NumberAnchor
{
    RIHGT = 0,
    CENTER = 1,
    LEFT = 2,
}

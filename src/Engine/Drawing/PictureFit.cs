namespace Lanternfall.Engine.Drawing;

/// <summary>What a picture does when its shape differs from that of its quad.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>Keeps its shape and shows whole.</summary>
    Inside,

    /// <summary>Keeps its shape, fills the quad and loses what sticks out.</summary>
    Cover,
}

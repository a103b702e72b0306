namespace Lanternfall.Journeys;

/// <summary>Pictures of one moment on displays of other shapes than the usual one.</summary>
public static class Shapes
{
    /// <summary>Not 16:9, so that what hangs on the side anchors and what is centred part.</summary>
    public static readonly (int Width, int Height) Squarer = (1024, 768);

    extension(Journey game)
    {
        /// <summary>Takes the picture at the display's shape and at <see cref="Squarer"/>, and gives the display back.</summary>
        public void SnapshotShapes(string name)
        {
            var (width, height) = (Display.Width, Display.Height);
            game.Snapshot($"{name}-{width}x{height}");
            Display.Resize(Squarer.Width, Squarer.Height);
            game.Snapshot($"{name}-{Squarer.Width}x{Squarer.Height}");
            Display.Resize(width, height);
        }
    }
}

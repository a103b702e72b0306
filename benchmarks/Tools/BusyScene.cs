/*
 * Builds a repeatable scene for measuring: a camera over a background, moving sprites and still
 * labels. Build attaches the component to the node that holds the sprites, so OnFrame finds them
 * as its node's children and shifts each one every frame.
 */
namespace Lanternfall.Benchmarks.Tools;

/// <summary>A background under sprites that all move, at several depths, and outlined labels.</summary>
sealed class BusyScene : Component
{
    public static Node Build(int sprites, int labels)
    {
        // The fixed seed gives the same scene for the same counts; adding or reordering draws from
        // it changes everything placed later.
        var chance = new Random(1);
        // Alpha falls from 1 to 0 between 45 and 46 pixels from the centre, giving a soft edge.
        var disc = Texture.Generate(96, 96, (x, y) => Color.White.WithAlpha(46 - Vector2.Distance(new(x, y), new(48))));
        var sprite = new Sprite("Disc", disc, new Rect(0, 0, 96, 96));
        Node Scattered(Component component, float z) =>
            new Node("Thing") { X = chance.Next(-900, 900), Y = chance.Next(-500, 500), Z = z }.With(component);

        var movers = new Node("Movers").With(new BusyScene());
        for (var i = 0; i < sprites; i++)
        {
            movers.Add(Scattered(new SpriteRenderer { Sprite = sprite, Color = Color.Hex((uint)chance.Next()) }, chance.Next(8)));
        }

        var background = new PictureRenderer { Texture = Texture.Generate(1280, 720, (_, y) => new Color(0.1f, 0.1f, y / 720f)) };
        background.Size = new Vector2(1920, 1080);
        var root = new Node("Camera").With(new InterfaceCamera()).Add(new Node("Background") { Z = 10 }.With(background), movers);
        for (var i = 0; i < labels; i++) root.Add(Scattered(new Label { Text = $"Lantern {i % 100}", Outline = 2 }, -1));
        return root;
    }

    protected override void OnFrame()
    {
        var step = MathF.Cos(Time.Seconds * 4);
        // Neighbours move in opposite directions, by at most one unit a frame.
        for (var i = 0; i < Node.Children.Count; i++) Node.Children[i].X += i % 2 == 0 ? step : -step;
    }
}

namespace Lanternfall.Engine.Drawing;

/// <summary>Decodes, beside the frames, the pictures that a part of the scene is about to show.</summary>
public static class DecodingAhead
{
    /// <summary>
    /// Begins to decode every picture that the enabled renderers of the node and of its active descendants would draw now,
    /// and ends when all are ready, so that a routine can wait for it before showing them: see
    /// <see cref="Texture.DecodeAhead"/>. The node itself may still be inactive.
    /// </summary>
    public static Pending DecodePicturesAhead(this Node node)
    {
        List<Texture> textures = [];
        Collect(node, textures);
        List<Pending> decodings = [.. textures.Distinct().Select(texture => texture.DecodeAhead()).Where(one => !one.IsDone)];
        return decodings.Count == 0 ? Pending.Done : new All(decodings);
    }

    static void Collect(Node node, List<Texture> textures)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Renderer { Enabled: true } renderer) renderer.AddTextures(textures);
        }

        foreach (var child in node.Children)
        {
            if (child.Active) Collect(child, textures);
        }
    }

    sealed class All(List<Pending> decodings) : Pending
    {
        public override bool IsDone => decodings.TrueForAll(one => one.IsDone);
    }
}

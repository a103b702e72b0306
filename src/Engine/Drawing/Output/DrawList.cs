using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Drawing.Output;

/// <summary>One frame as batches of quads, back to front: all that a painter needs to know.</summary>
public sealed class DrawList
{
    public const int CornersPerQuad = 4;
    public const int IndicesPerQuad = 6;

    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[1024];
    int[] indices = [];

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int QuadCount { get; private set; }

    /// <summary>Rises each time the game asks for unused textures to be freed.</summary>
    public int ReleaseRequests { get; private set; }

    /// <summary>Rises at each change of scene, after which painters may also free the pages of the built-in atlases.</summary>
    public int SceneChanges { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Vertex> VerticesOf(in Batch batch) =>
        vertices.AsSpan(batch.FirstQuad * CornersPerQuad, batch.QuadCount * CornersPerQuad);

    /// <summary>Two triangles for each quad, counted from the batch's first vertex.</summary>
    public ReadOnlySpan<int> IndicesOf(in Batch batch)
    {
        var count = batch.QuadCount * IndicesPerQuad;
        if (indices.Length < count)
        {
            ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
            indices = new int[count * 2];
            for (var i = 0; i < indices.Length; i++)
            {
                indices[i] = i / IndicesPerQuad * CornersPerQuad + corners[i % IndicesPerQuad];
            }
        }

        return indices.AsSpan(0, count);
    }

    internal void Reset(int width, int height, int releaseRequests, int sceneChanges)
    {
        (Width, Height, ReleaseRequests, SceneChanges, QuadCount) = (width, height, releaseRequests, sceneChanges, 0);
        batches.Clear();
    }

    /// <summary>Room for the four corners of one more quad.</summary>
    internal Span<Vertex> AddQuad(in Brush brush)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Brush == brush)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new Batch(brush, QuadCount, 1));
        }

        if (++QuadCount * CornersPerQuad > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);

        return vertices.AsSpan((QuadCount - 1) * CornersPerQuad, CornersPerQuad);
    }
}

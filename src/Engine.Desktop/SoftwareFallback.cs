using System.Runtime.CompilerServices;
using SDL;
using static SDL.SDL3;

namespace Lanternfall.Engine.Desktop;

/// <summary>
/// Adapts a frame to the renderer that is left when no graphics driver works. That one cannot blend premultiplied
/// triangles, and it drops the fractions of places and sizes separately, which would open seams in sliced sprites.
/// </summary>
sealed class SoftwareFallback
{
    Vertex[] adapted = [];

    public static SDL_BlendMode ModeOf(Blend blend) =>
        (SDL_BlendMode)(blend == Blend.Additive ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_BLEND);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] StraightAlpha(Pixels pixels)
    {
        byte[] bytes = [.. pixels.Bytes];
        for (var at = 0; at < bytes.Length; at += Pixels.BytesPerPixel)
        {
            var alpha = bytes[at + 3];
            if (alpha is 0 or byte.MaxValue) continue;
            for (var i = at; i < at + 3; i++) bytes[i] = (byte)(bytes[i] * byte.MaxValue / alpha);
        }

        return bytes;
    }

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<Vertex> Adapt(ReadOnlySpan<Vertex> vertices)
    {
        if (adapted.Length < vertices.Length) adapted = new Vertex[vertices.Length * 2];
        for (var i = 0; i < vertices.Length; i++)
        {
            adapted[i] = new Vertex(Vector2.Round(vertices[i].Position), vertices[i].StraightColor, vertices[i].Uv);
        }

        return adapted.AsSpan(0, vertices.Length);
    }
}

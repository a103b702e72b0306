/*
 * Replays one captured draw list straight through SDL, to give a floor against which the engine's
 * frame time is judged. Compare draws the current scene once and hands the list to the
 * constructor, which copies each batch and uploads its texture up front. Frame then only submits
 * those stored calls, so decoding and uploading stay out of the measured time. The renderer
 * belongs to the window passed in; only the textures are owned here.
 */
using Lanternfall.Engine.Desktop.Pictures;
using Lanternfall.Engine.Drawing.Output;
using SDL;
using static SDL.SDL3;

namespace Lanternfall.Benchmarks.Tools;

/// <summary>The yardstick: one frame's finished quads, handed to the renderer with no engine in between.</summary>
sealed unsafe class BareLoop : IDisposable
{
    readonly SDL_Renderer* renderer;
    /// <summary>
    /// Blend is part of the key because the blend mode is set on the texture itself, so one picture
    /// drawn both ways needs two textures.
    /// </summary>
    readonly Dictionary<(Texture, int Level, Blend), nint> textures = [];
    readonly List<(nint Texture, SDL_Rect Clip, Vertex[] Vertices, int[] Indices)> calls = [];

    BareLoop(SDL_Renderer* renderer, DrawList list)
    {
        this.renderer = renderer;
        foreach (var batch in list.Batches)
        {
            var area = batch.Brush.Clip;
            var clip = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
            // The spreads copy vertices and indices into arrays of their own, so the replay does
            // not depend on the list afterwards.
            calls.Add((TextureOf(batch.Brush), clip, [.. list.VerticesOf(batch)], [.. list.IndicesOf(batch)]));
        }
    }

    /// <summary>Times a frame of the engine against the bare drawing of what the current run shows now.</summary>
    public static Row Compare(string what, GameWindow window, Action step)
    {
        const int Turns = 100;
        const double Limit = 1.25;
        window.Present();
        var list = Display.Draw();
        what += $" ({list.QuadCount} quads), against a bare SDL loop";
        using var bare = new BareLoop(window.Renderer, list);
        // The combined delegate runs step first, then Present. With a bare median of 4 ms, the row
        // is met up to 5 ms.
        var (whole, yardstick) = Timing.InTurns(Turns, () => Timing.Of(step + window.Present), () => Timing.Of(bare.Frame));
        return Row.Ratio(what, Limit, whole, yardstick);
    }

    void Frame()
    {
        SDL_RenderClear(renderer);
        foreach (var (texture, clip, vertices, indices) in calls)
        {
            SDL_SetRenderClipRect(renderer, &clip);
            fixed (Vertex* firstVertex = vertices)
            fixed (int* firstIndex = indices)
            {
                // The cast reads Vertex memory as SDL_Vertex, so both must keep the same layout. A
                // texture of 0 becomes a null pointer, which SDL draws as plain coloured geometry.
                SDL_RenderGeometry(
                    renderer, (SDL_Texture*)texture, (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indices.Length);
            }
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) SDL_DestroyTexture((SDL_Texture*)texture);
    }

    nint TextureOf(Brush brush)
    {
        if (brush.Texture is null) return 0;
        var key = (brush.Texture, brush.Level, brush.Blend);
        return textures.TryGetValue(key, out var known) ? known : textures[key] = Upload(brush);
    }

    nint Upload(Brush brush)
    {
        var pixels = brush.Texture!.Read(PictureDecoder.Shared);
        for (var i = 0; i < brush.Level; i++) pixels = pixels.Halved();
        fixed (byte* bytes = pixels.Bytes)
        {
            // The surface borrows the pinned bytes without copying them, so the texture must be
            // created inside the fixed block.
            var surface = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)bytes, pixels.Stride);
            var texture = SDL_CreateTextureFromSurface(renderer, surface);
            SDL_DestroySurface(surface);
            var blend = brush.Blend == Blend.Additive ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_BLEND_PREMULTIPLIED;
            SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blend);
            return (nint)texture;
        }
    }
}

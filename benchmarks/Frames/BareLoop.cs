using Lanternfall.Engine.Desktop.Pictures;
using Lanternfall.Engine.Drawing.Output;
using SDL;
using static SDL.SDL3;

namespace Lanternfall.Frames;

/// <summary>The yardstick: one frame's finished quads, handed to the renderer with no engine in between.</summary>
sealed unsafe class BareLoop : IDisposable
{
    readonly SDL_Renderer* renderer;
    readonly List<(nint Texture, Vertex[] Vertices, int[] Indices)> calls = [];

    public BareLoop(SDL_Renderer* renderer, DrawList list)
    {
        this.renderer = renderer;
        foreach (var batch in list.Batches)
        {
            calls.Add((Upload(batch.Brush), [.. list.VerticesOf(batch)], [.. list.IndicesOf(batch)]));
        }
    }

    public void Frame()
    {
        SDL_RenderClear(renderer);
        foreach (var (texture, vertices, indices) in calls)
        {
            fixed (Vertex* firstVertex = vertices)
            fixed (int* firstIndex = indices)
            {
                SDL_RenderGeometry(
                    renderer, (SDL_Texture*)texture, (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indices.Length);
            }
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose() => calls.ForEach(call => SDL_DestroyTexture((SDL_Texture*)call.Texture));

    nint Upload(Brush brush)
    {
        var pixels = brush.Texture!.Read(PictureDecoder.Shared);
        for (var i = 0; i < brush.Level; i++) pixels = pixels.Halved();
        fixed (byte* bytes = pixels.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)bytes, pixels.Stride);
            var texture = SDL_CreateTextureFromSurface(renderer, surface);
            SDL_DestroySurface(surface);
            SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            return (nint)texture;
        }
    }
}

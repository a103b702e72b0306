/*
 * Draws a list through SDL's renderer, sending each batch as indexed triangles with its own clip,
 * blend mode and texture. Textures come from a store that calls Upload for new ones and tries
 * Refill on outdated ones. When SDL has only its software renderer, vertices, blend modes and
 * texture bytes go through the fallback, and all three must change together, since it works with
 * straight alpha. Memory is handed back after the batches, when the scene has changed.
 */
using System.Runtime;
using Lanternfall.Engine.Desktop.Pictures;
using SDL;
using static SDL.SDL3;

namespace Lanternfall.Engine.Desktop;

/// <summary>Paints a frame through the window's renderer, one call for each batch.</summary>
sealed unsafe class WindowPainter
{
    readonly SDL_Renderer* renderer;
    /// <summary>
    /// Holds SDL_Texture pointers as nint, because a pointer type cannot be a type argument.
    /// </summary>
    readonly TextureStore<nint> textures;
    readonly SoftwareFallback? fallback;
    int sceneChanges;

    public WindowPainter(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        if (SDL_GetRendererName(renderer) == "software") fallback = new SoftwareFallback();
        textures = new TextureStore<nint>(Upload, texture => SDL_DestroyTexture((SDL_Texture*)texture), Refill);
    }

    public void Paint(DrawList list, SDL_Rect area)
    {
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        // Clearing ignores the viewport, so the window's margins outside the area turn black too.
        SDL_RenderClear(renderer);
        SDL_SetRenderViewport(renderer, &area);
        // SDL keeps a clip until the next one is set, so it is set only on a change; null makes
        // the first batch set its own.
        Rect? clip = null;
        foreach (ref readonly var batch in list.Batches)
        {
            if (clip != batch.Brush.Clip) Clip((clip = batch.Brush.Clip).Value);
            var vertices = list.VerticesOf(batch);
            Paint(batch.Brush, fallback is null ? vertices : fallback.Adapt(vertices), list.IndicesOf(batch));
        }

        if (sceneChanges != list.SceneChanges)
        {
            sceneChanges = list.SceneChanges;
            CompactCollectedHeap();
        }

        if (textures.EndFrame(list)) NativeHeap.GiveBackFree();
    }

    /// <summary>
    /// As the scene changes, the old scene's room in the collected heap is handed back at once. Decoded pictures are large
    /// objects, and without a compaction the holes that they leave stay committed.
    /// </summary>
    static void CompactCollectedHeap()
    {
        // The runtime resets this mode after one compacting collection, so it is set before each.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>
    /// Call it while the renderer lives, since destroying a renderer frees its textures as well.
    /// </summary>
    public void FreeTextures() => textures.Clear();

    static SDL_BlendMode ModeOf(Blend blend) =>
        (SDL_BlendMode)(blend == Blend.Additive ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_BLEND_PREMULTIPLIED);

    void Clip(Rect clip)
    {
        // Fractions are cut off: 10.7 becomes 10. SDL counts the place from the viewport's corner.
        var pixels = new SDL_Rect { x = (int)clip.X, y = (int)clip.Y, w = (int)clip.Width, h = (int)clip.Height };
        SDL_SetRenderClipRect(renderer, &pixels);
    }

    void Paint(in Brush brush, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var blend = fallback is null ? ModeOf(brush.Blend) : SoftwareFallback.ModeOf(brush.Blend);
        SDL_Texture* texture = null;
        if (brush.Texture is null)
        {
            SDL_SetRenderDrawBlendMode(renderer, blend);
        }
        else
        {
            texture = (SDL_Texture*)textures.Get(brush.Texture, brush.Level);
            // Upload gave 0, so this batch is skipped and the rest are still drawn. The store
            // keeps the 0, so a failed upload is not tried again at every frame.
            if (texture is null) return;
            SDL_SetTextureBlendMode(texture, blend);
        }

        // A Vertex is laid out just as the library's own.
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)firstVertex, vertices.Length, firstIndex, indices.Length);
        }
    }

    nint Upload(Pixels pixels)
    {
        // SDL names the channels from the highest bits down, so on a little-endian machine ABGR
        // lies in memory as R, G, B, A.
        const SDL_PixelFormat BytesInRgbaOrder = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var texture = SDL_CreateTexture(
            renderer, BytesInRgbaOrder, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
        if (texture is null)
        {
            EngineLog.Error($"A texture of {pixels.Width} by {pixels.Height} cannot be made: {SDL_GetError()}");
            return 0;
        }

        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        Refill((nint)texture, pixels);
        return (nint)texture;
    }

    /// <summary>A glyph page gains glyphs frame after frame: its storage is kept, so the driver need not make it anew.</summary>
    bool Refill(nint texture, Pixels pixels)
    {
        // The fallback's bytes are a converted copy, so the pixels stay premultiplied: 64 at an
        // alpha of 128 is sent as 127.
        fixed (byte* bytes = fallback is null ? pixels.Bytes : SoftwareFallback.StraightAlpha(pixels))
        {
            // When this is false for an outdated texture, the store frees it and uploads a new
            // one.
            return SDL_UpdateTexture((SDL_Texture*)texture, null, (nint)bytes, pixels.Stride);
        }
    }
}

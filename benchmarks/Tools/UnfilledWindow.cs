using SDL;
using static SDL.SDL3;

namespace Lanternfall.Benchmarks.Tools;

/// <summary>
/// A window whose frames go to a target of one pixel. Pictures are decoded, uploaded and freed and quads are sent as ever;
/// only the filling is left out, which is a graphics card's work and would otherwise swamp all else on a machine without one.
/// </summary>
sealed unsafe class UnfilledWindow : IDisposable
{
    readonly GameWindow window = new("Lanternfall benchmarks");

    public UnfilledWindow() => SDL_SetRenderTarget(window.Renderer, SDL_CreateTexture(
        window.Renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, 1, 1));

    public void Paint()
    {
        window.Paint();
        SDL_FlushRenderer(window.Renderer);
    }

    /// <summary>Waits for the driver, as showing a frame would. Until then it holds on to all that it was given.</summary>
    public void Finish() => SDL_DestroySurface(SDL_RenderReadPixels(window.Renderer, null));

    public void Dispose() => window.Dispose();
}

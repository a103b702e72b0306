using SDL;
using static SDL.SDL3;

namespace Lanternfall.Engine.Desktop;

/// <summary>The resizable window. The game fills the largest 16:9 area in its middle, and black bars fill the rest.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int ShapeWidth = 16;
    const int ShapeHeight = 9;
    const int SmallestStep = 40;
    const int LargestOpeningStep = 120;

    /// <summary>The most of the desktop's width and height that the window takes when it opens.</summary>
    const float OpeningShare = 0.85f;

    readonly WindowPainter painter;
    bool? isSynced;

    /// <exception cref="DesktopException">There is no display.</exception>
    public GameWindow(string title)
    {
        NativeHeap.MapLargeBlocks();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, the library falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new DesktopException("There is no display to open a window on.");
        }

        var step = OpeningStep();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, ShapeWidth * step, ShapeHeight * step, Flags);
        Renderer = Handle is null ? null : SDL_CreateRenderer(Handle, (byte*)null);
        if (Renderer is null) throw new DesktopException("The window cannot be opened: " + SDL_GetError());

        SDL_SetWindowMinimumSize(Handle, ShapeWidth * SmallestStep, ShapeHeight * SmallestStep);
        painter = new WindowPainter(Renderer);
    }

    public SDL_Renderer* Renderer { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>In pixels from the top left of the window.</summary>
    internal SDL_Rect GameArea
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            var (w, h) = width * ShapeHeight > height * ShapeWidth
                ? (height * ShapeWidth / ShapeHeight, height)
                : (width, width * ShapeHeight / ShapeWidth);
            return new SDL_Rect { x = (width - w) / 2, y = (height - h) / 2, w = w, h = h };
        }
    }

    /// <summary>Draws the current run's frame and shows it.</summary>
    public void Present()
    {
        if (isSynced != Time.VerticalSync) SDL_SetRenderVSync(Renderer, (isSynced = Time.VerticalSync) is true ? 1 : 0);
        Paint();
        SDL_RenderPresent(Renderer);
    }

    /// <summary>Hands the current run's frame to the renderer.</summary>
    public void Paint()
    {
        var area = GameArea;
        Display.Resize(area.w, area.h);
        painter.Paint(Display.Draw(), area);
    }

    public void Dispose()
    {
        painter.FreeTextures();
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>For when the graphics card has lost them; they are made anew as they are drawn.</summary>
    internal void ForgetTextures() => painter.FreeTextures();

    /// <summary>From the window's coordinates, which on a dense display are not pixels, to a screen point of the game.</summary>
    internal Vector2 ToScreenPoint(float x, float y)
    {
        var (area, density) = (GameArea, SDL_GetWindowPixelDensity(Handle));
        return new Vector2(x * density - area.x, area.y + area.h - y * density);
    }

    internal Vector2 FromScreenPoint(Vector2 point)
    {
        var area = GameArea;
        return new Vector2(area.x + point.X, area.y + area.h - point.Y) / SDL_GetWindowPixelDensity(Handle);
    }

    static int OpeningStep()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &desktop)) return 2 * SmallestStep;
        var fitting = OpeningShare * Math.Min(desktop.w / ShapeWidth, desktop.h / ShapeHeight);
        var largest = LargestOpeningStep * MathF.Max(1, SDL_GetDisplayContentScale(display));
        return (int)Math.Clamp(fitting, SmallestStep, largest);
    }
}

using SDL;
using static SDL.SDL3;

namespace Lanternfall.Benchmarks.Tools;

/// <summary>The yardstick for the start: a window that shows one empty frame, with no engine behind it.</summary>
static class BareWindow
{
    public const string Argument = "--bare-window";

    /// <summary>Writes the line that the game logs at its first picture to the given file, as the game does to its log.</summary>
    public static unsafe void Show(string logFile)
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var renderer = SDL_CreateRenderer(SDL_CreateWindow("Bare"u8, 1280, 720, 0), (byte*)null);
        SDL_RenderClear(renderer);
        if (SDL_RenderPresent(renderer)) File.WriteAllText(logFile, DesktopHost.FirstPictureLine + "\n");
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lanternfall.Engine.Desktop;

/// <summary>Plays a run in a window until the game, the player or the system asks it to end.</summary>
public sealed unsafe class DesktopHost(GameWindow window, Run run)
{
    /// <summary>Logged when the first scene is on the screen.</summary>
    public const string FirstPictureLine = "The first picture is shown.";

    const int FastestFrameRate = 240;

    /// <summary>How long a paused game sleeps before it looks whether a signal has come.</summary>
    const int PausedWaitMilliseconds = 250;

    static readonly TimeSpan SavingPatience = TimeSpan.FromSeconds(4);

    readonly WindowInput input = new(window);
    readonly Stopwatch watch = new();
    readonly TaskCompletionSource saved = new();
    volatile bool isEnding;
    bool isMinimized;
    TimeSpan lastFrame;
    TimeSpan nextFrame;

    /// <summary>Paused in a minimised window, where nothing but an event can change that.</summary>
    bool IsAsleep => run.IsPaused && isMinimized && !isEnding;

    /// <summary>Shows a web page in the player's browser.</summary>
    public static void Browse(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) EngineLog.Warning("The browser cannot be opened: " + SDL_GetError());
    }

    /// <summary>Returns after the game has been told to quit, and so has saved.</summary>
    public void Play()
    {
        run.MakeCurrent();
        using var sound = new SoundOutput(Mixer.Current);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);
        try
        {
            run.Step(0);
            window.Present();
            EngineLog.Information(FirstPictureLine);
            watch.Start();
            while (!isEnding && !run.IsQuitRequested)
            {
                TakeEvents();
                SetPaused(isMinimized && !Platform.RunsInBackground, sound);
                if (!run.IsPaused) PlayFrame();
            }
        }
        finally
        {
            run.Quit();
            saved.TrySetResult();
        }
    }

    void End(PosixSignalContext signal)
    {
        isEnding = signal.Cancel = true;

        // When its console is closed, Windows ends the process as soon as this returns.
        saved.Task.Wait(SavingPatience);
    }

    void TakeEvents()
    {
        SDL_Event happened;
        while (IsAsleep ? SDL_WaitEventTimeout(&happened, PausedWaitMilliseconds) : SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isEnding = true;
                    break;
                case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                    Platform.ReportLowMemory();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    isMinimized = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    isMinimized = false;
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    window.ForgetTextures();
                    break;
                default:
                    input.Handle(happened);
                    break;
            }
        }
    }

    void SetPaused(bool paused, SoundOutput sound)
    {
        if (run.IsPaused == paused) return;
        run.SetPaused(paused);
        sound.SetPaused(paused);
    }

    void PlayFrame()
    {
        var now = watch.Elapsed;
        run.Step((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        window.Present();
        input.FollowGame();
        if (Platform.KeepAwake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
        AwaitNextFrame();
    }

    /// <summary>Keeps to a fixed beat, so that oversleeping does not add up, but never hurries after a slow frame.</summary>
    void AwaitNextFrame()
    {
        var rate = Time.TargetFrameRate is > 0 and < FastestFrameRate ? Time.TargetFrameRate : FastestFrameRate;
        nextFrame += TimeSpan.FromSeconds(1.0 / rate);
        var now = watch.Elapsed;
        if (nextFrame > now) SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else nextFrame = now;
    }
}

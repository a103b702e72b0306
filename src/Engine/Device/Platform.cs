namespace Lanternfall.Engine.Device;

/// <summary>The device that the game runs on.</summary>
public static class Platform
{
    static readonly PerRun<bool> keepAwake = new();
    static readonly PerRun<bool> runsInBackground = new();
    static readonly PerRun<Action?> memoryRanLow = new();

    /// <summary>The system asks that memory be freed.</summary>
    public static event Action MemoryRanLow { add => memoryRanLow.Value += value; remove => memoryRanLow.Value -= value; }

    /// <summary>The desktop passes for a device with a back key, which also decides the content that it is served.</summary>
    public static PlatformKind Kind => PlatformKind.Android;

    public static bool IsDebugBuild => false;

    public static string DeviceId => Run.Current.Options.DeviceId;

    /// <summary>Asks that the screen stays on while nobody touches it.</summary>
    public static bool KeepAwake { get => keepAwake.Value; set => keepAwake.Value = value; }

    /// <summary>Asks that the game goes on while its window is minimised, instead of pausing.</summary>
    public static bool RunsInBackground { get => runsInBackground.Value; set => runsInBackground.Value = value; }

    /// <summary>For the host, when the system has told it so.</summary>
    public static void ReportLowMemory() => memoryRanLow.Value?.Invoke();

    public static void Quit() => Run.Current.RequestQuit();

    /// <summary>Opens a web page. Addresses come from servers, so anything but http and https is logged and refused.</summary>
    public static bool OpenAddress(string address)
    {
        if (!IsWebAddress(address))
        {
            EngineLog.Warning("Refused to open an address that is not http or https: " + address);
            return false;
        }

        Run.Current.Options.Browser(new Uri(address));
        return true;
    }

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}

/*
 * Applies the debug keys of a server reply to the shared KX_GlobalData. Apply runs a table of
 * keys; the two that carry addresses are checked first, and an unfit one is logged and passed
 * over. A server address is written both to a debug field and to the field in use, so that
 * ResetPatchPath can put the debug server back after InitServerPath.
 */
namespace Lanternfall.Game.Net.Accounts;

/// <summary>The reply keys by which the support staff move one device to a test server and back.</summary>
sealed class DebugData(KX_GlobalData state)
{
    /// <summary>
    /// Characters that would end the host part or put a user name before it. A colon is allowed, so
    /// the host may carry a port.
    /// </summary>
    const string NotInHost = "/\\?#@ ";

    /// <summary>
    /// Set by the keys made with Handled and never cleared, so an instance answers for one reply.
    /// The debugPanel key is built without it: a reply with that key alone gives false.
    /// </summary>
    bool handled;

    string PatchPathKey =>
        Platform.Kind == PlatformKind.IOS || state.debugFlag.isIPhonePackage ? "debugIOSPatchPath" : "debugAndroidPatchPath";

    public bool Apply(JsonObject reply)
    {
        reply.ReadKeys(
        [
            Handled("debugServer", value => UseServer(value.Text)).OnlyWhen(IsHostOrEmpty),
            Handled(PatchPathKey, value => UsePatchPath(Payload.Unescape(value.Text))).OnlyWhen(IsAddressOrEmpty),
            Handled("debugResetPatchPath", _ => ResetPatchPath()),
            Handled("debugNotice", value => state.debugNotice = value.Text),
            Handled("debugReset", _ => ResetAll()),
            Handled("clearQuestNew", _ => state.questNewData.Clear()),
            new("debugPanel", value => state.debugFlag.isShowBattleDebugPanel = value.Flag),
        ]);
        return handled;
    }

    // These addresses are saved and will be sent the account's id and checksum, so they must be what they claim to be.
    static bool IsHostOrEmpty(JsonValue host) => Accept(
        host.Text == "" || (!host.Text.AsSpan().ContainsAny(NotInHost) && Platform.IsWebAddress($"http://{host.Text}/")),
        "ERROR: debug server is not a host name");

    static bool IsAddressOrEmpty(JsonValue address) => Accept(
        address.Text == "" || Platform.IsWebAddress(Payload.Unescape(address.Text)),
        "ERROR: debug patch path is not an http or https address");

    static bool Accept(bool isSound, string complaint)
    {
        if (!isSound) KX_Log.Error(complaint);
        return isSound;
    }

    ReplyKey Handled(string name, Action<JsonValue> read) => new(name, value =>
    {
        read(value);
        handled = true;
    });

    void UseServer(string host)
    {
        if (host == "")
        {
            state.debugServerPath = state.debugEventDataPath = "";
            state.InitServerPath();
            return;
        }

        state.serverPath = state.debugServerPath = $"http://{host}/kxserver";
        state.eventDataPath = state.debugEventDataPath = $"http://{host}/kxevent";
    }

    void UsePatchPath(string address)
    {
        // An empty address clears the saved value and leaves patchPath as it is.
        state.debugPatchPath = address;
        if (address != "") state.patchPath = address;
    }

    void ResetPatchPath()
    {
        state.debugPatchPath = "";
        state.InitServerPath();
        if (state.debugServerPath == "") return;
        state.serverPath = state.debugServerPath;
        state.eventDataPath = state.debugEventDataPath;
    }

    void ResetAll()
    {
        // Cleared first, so that the InitServerPath call inside UseServer runs with no debug
        // address left.
        state.debugPatchPath = state.debugNotice = "";
        state.debugFlag.isShowBattleDebugPanel = false;
        UseServer("");
    }
}

namespace Lanternfall.Game.Net.Accounts;

/// <summary>Uses a code from the support staff, which may move an account here or carry debug data.</summary>
public sealed class QZ_ClientUseRescueCode() : AccountTransferRequest("/qz_use_rescue_code.php")
{
    /// <summary>Applies the debug keys of any reply; true when one of them calls for a return to the title.</summary>
    public static bool ParseDebugData(JsonObject reply) => new DebugData(State).Apply(reply);

    protected override void AfterKeys(JsonObject reply) => isBackToTitle = ParseDebugData(reply);
}

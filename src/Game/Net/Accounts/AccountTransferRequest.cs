namespace Lanternfall.Game.Net.Accounts;

/// <summary>Uses a code that may move an account to this device: first to check it, then to confirm the move.</summary>
public abstract class AccountTransferRequest(string endpoint) : KX_Client(endpoint, redraw: Redraw.StatusBar)
{
    public const int Check = 0;
    public const int Confirm = 1;

    /// <summary>The code stands for an account.</summary>
    public bool isBackendInheritance { get; private set; }

    /// <summary>That account is now this device's.</summary>
    public bool isBackendInheritanceProcessed { get; private set; }

    /// <summary>The account that the code stands for.</summary>
    public string inheritanceUID { get; private set; } = "";

    /// <summary>The reply carried debug data that was applied.</summary>
    public bool isBackToTitle { get; protected set; }

    protected override ReplyKey[] Keys => [ReplyKey.IfObject("backendInheritance", ReadTransfer)];

    /// <param name="process"><see cref="Check"/> or <see cref="Confirm"/>.</param>
    public void Execute(string ItemCode, int process) =>
        Post(body => body.AddField("code", ItemCode).AddField("process", process));

    void ReadTransfer(JsonObject json)
    {
        isBackendInheritance = true;
        inheritanceUID = json["inheritanceUID"]?.Text ?? "";
        if (json["processed"] is not { Flag: true }) return;
        if (string.IsNullOrEmpty(json.LastOf("newAccountUID")?.Text))
        {
            RejectAsIncomplete("ERROR: CHECK: account transfer without newAccountUID");
            return;
        }

        isBackendInheritanceProcessed = true;
        KX_GlobalData.ParseInheritanceObject(json);
    }
}

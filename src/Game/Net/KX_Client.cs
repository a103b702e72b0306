using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Net;

/// <summary>One exchange with the game server. A request class adds its endpoint, its body fields and its reply keys.</summary>
/// <remarks>
/// Call the class's <c>Execute</c> once. Then, each frame, ask <see cref="IsTimeout"/> and <see cref="CheckReply"/>;
/// once the reply is in, ask <see cref="ParseError"/> and <see cref="result"/>. A retry takes a new object.
/// </remarks>
/// <param name="needDecode">Whether a reply is enciphered even after <see cref="KX_RESPOND_TAG"/>.</param>
/// <param name="redraw">What is out of date once the reply has been read, whatever its verdict.</param>
public abstract partial class KX_Client(string endpoint, bool needDecode = false, Redraw redraw = Redraw.None)
{
    public const float KX_SERVER_TIMEOUT = 30;

    /// <summary>What follows the server's path in the address.</summary>
    public string Endpoint => endpoint;

    public string url { get; private set; } = "";

    public int seqNo { get; private set; } = 1;

    /// <summary>Seconds of polling since the send.</summary>
    public float elapsedTime { get; private set; }

    public bool isWaiting { get; protected set; }

    public bool isError { get; protected set; }

    protected static KX_GlobalData State => KX_GlobalData.Instance;

    protected static KX_PlayerData Player => State.playerData;

    protected Transfer? transfer { get; set; }

    /// <summary>True after a transport error too: either way no reply will be taken, and the caller offers a retry.</summary>
    public bool IsTimeout() => isError || elapsedTime >= KX_SERVER_TIMEOUT;

    public bool IsError() => isError;

    public float GetElapsedTime() => elapsedTime;

    /// <summary>Polls, once a frame. True when the exchange is over; the game state then holds what the reply said.</summary>
    public bool CheckReply()
    {
        if (!isWaiting) return true;
        elapsedTime += Time.Delta;
        return InternalCheckReply();
    }

    /// <summary>
    /// True, and logged, when either side could not read what the other sent, or when a read reply brought what this device
    /// could not keep (<see cref="NotKept"/>), which was logged as that.
    /// </summary>
    public bool ParseError()
    {
        if (!clientParseError && !serverParseError) return false;
        if (NotKept is null) KX_Log.Error("Parse Reply Fail : url : " + url);
        return true;
    }

    protected void BeginWaiting()
    {
        isWaiting = true;
        result = false;
        elapsedTime = 0;
    }

    protected virtual bool InternalCheckReply()
    {
        if (transfer is not { IsDone: true }) return false;
        if (transfer.Failed)
        {
            isError = true;
            KX_Log.Error("web error : url: " + url);
            KX_Log.Error("error : " + transfer.Error);
            return false;
        }

        KX_Log.Log("Elapased Time: " + elapsedTime);
        TakeReply(transfer.Text);
        isWaiting = false;
        return true;
    }
}

using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Net;

public abstract partial class KX_Client
{
    const string BodyField = "data1";
    const int FirstSeqNoLimit = 999999;

    static readonly PerRun<int> sequence = new(() => Chance.Looks.Range(1, FirstSeqNoLimit));
    static readonly PerRun<string> keyText = new(() => "");
    static readonly PerRun<string> vectorText = new(() => "");

    public static int curSeqNo => sequence.Value;

    /// <summary>The cipher's key text for all traffic.</summary>
    public static string tag1 { get => keyText.Value; set => keyText.Value = value; }

    /// <summary>The cipher's vector text for all traffic.</summary>
    public static string tag2 { get => vectorText.Value; set => vectorText.Value = value; }

    static CipherKey TrafficKey => new(tag1, tag2);

    /// <summary>Call it for each action of the player and never for a retry, which the server knows by its number.</summary>
    public static void NewSeqNo() => sequence.Value++;

    /// <summary>Sends the common fields, followed by those that <paramref name="addOwnFields"/> adds.</summary>
    protected void Post(Action<RequestBody>? addOwnFields = null)
    {
        var body = BuildData();
        addOwnFields?.Invoke(body);
        SendRequest_2(body);
    }

    /// <summary>Posts a form in the clear, in place of the enciphered body.</summary>
    protected void SendRequest(Dictionary<string, string> form)
    {
        form["deviceID"] = State.DeviceID;
        form["UID"] = Player.UID.ToString();
        form["checksum"] = "";
        Send(form);
    }

    RequestBody BuildData()
    {
        seqNo = curSeqNo;
        return new RequestBody()
            .AddField("deviceID", State.DeviceID)
            .AddField("accountUID", State.accountData.UID)
            .AddDigits("checksum", State.accountData.checksum)
            .AddField("worldID", Player.worldID)
            .AddField("UID", Player.UID)
            .AddField("clientVer", QZ_Define.CLIENT_VERSION)
            .AddField("clientLang", (int)KX_ProjectSetting.Instance.localization)
            .AddField("platform", (int)Platform.Kind)
            .AddField("seqNo", seqNo);
    }

    void SendRequest_2(RequestBody body) => Send(new() { [BodyField] = TrafficKey.Encrypt(body.jsonObject.ToWireText()) });

    void Send(Dictionary<string, string> form)
    {
        url = State.serverPath + Endpoint;
        BeginWaiting();
        transfer = Transfer.Post(url, form);
    }
}

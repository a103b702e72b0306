using System.Security.Cryptography;
using System.Text;
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Net;

/// <summary>A game with a player in it, and the server's end of its traffic, ciphered without any of the game's code.</summary>
sealed class Wire : IDisposable
{
    public const int OwnedUID = 7;

    readonly GameRun game;

    /// <param name="configure">Changes the options of the game's run, for instance to another file store.</param>
    public Wire(Func<RunOptions, RunOptions>? configure = null)
    {
        game = new GameRun(configure);
        State.serverPath = "http://game.test/qzserver";
        State.eventDataPath = "http://game.test/qzevent";
        State.patchPath = "http://content.test/1.0";
        State.accountData.UID = "A-77";
        State.accountData.checksum = 4000000000;
        (State.playerData.worldID, State.playerData.UID) = (2, 31);
        State.charData.Add(new QZ_CharData { UID = OwnedUID, ID = 58 });
        State.isDirty = false;
        game.Load<QZ_VIPTable>("""{"vip":{"0":{"staminaRecover":2,"snatchEnergyRecoverTime":60}}}""");
        game.Load<QZ_AchievementTable>("{}", "{}", "{}", "{}");

        // No character tables are loaded, so working out a character's power finds nothing.
        Log.AllowErrors(MissingTableErrors);
    }

    public KX_GlobalData State => game.State;

    public TestRun Run => game;

    public TestLog Log => Run.Log;

    public ScriptedTransport.Call Call => Run.Network.Last;

    /// <summary>The text of the body last posted.</summary>
    public string Body => Encoding.UTF8.GetString(Cipher().DecryptCbc(Convert.FromBase64String(Call.Form!["data1"]), Vector));

    static string[] MissingTableErrors => ["not exist", "not find"];

    static byte[] Vector => Encoding.UTF8.GetBytes(GameSettings.Current.Traffic.Vector);

    public static string Encipher(string text) =>
        Convert.ToBase64String(Cipher().EncryptCbc(Encoding.UTF8.GetBytes(text), Vector));

    /// <summary>Sends the request with the arguments that <see cref="RequestCases"/> gives it.</summary>
    public T Send<T>()
        where T : KX_Client => (T)RequestCases.All[typeof(T).Name].Send();

    /// <summary>Sends the request and answers it.</summary>
    /// <param name="json">May be written with single quotes.</param>
    public T Exchange<T>(string json)
        where T : KX_Client => Answer(Send<T>(), json);

    public T Answer<T>(T request, string json)
        where T : KX_Client => AnswerRaw(request, "_REPLY1_:" + Encipher(json.Replace('\'', '"')));

    public T AnswerRaw<T>(T request, string text)
        where T : KX_Client
    {
        Call.Reply(text);
        Run.StepUntil(request.CheckReply, frames: 5);
        return request;
    }

    public void AllowUnreadableReplies() => Log.AllowErrors("respond text parsing error", "DecryptRJ256 error", "Exception:");

    public void Dispose() => game.Dispose();

    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(GameSettings.Current.Traffic.Key);
        return aes;
    }
}

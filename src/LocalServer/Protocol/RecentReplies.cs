using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.LocalServer.Protocol;

/// <summary>An account's last replies to requests that charge or reward, kept for the retries.</summary>
sealed class RecentReplies
{
    const int Capacity = 16;

    public List<Entry> Entries { get; } = [];

    public static RecentReplies Of(Call call) => call.Realm.Records.Get<RecentReplies>(call.Account.Id);

    /// <param name="request">The request's <see cref="Fingerprint"/>.</param>
    public string ReplayOr(string request, Call call, Func<string> answer)
    {
        var device = call.Device;
        if (Entries.Find(entry => entry.Request == request) is { } earlier) return earlier.Reply;

        var reply = answer();
        Entries.Add(new Entry(device, request, reply));
        if (Entries.Count > Capacity) Entries.RemoveAt(0);
        return reply;
    }

    /// <summary>Drops the sender's replies only: another device of the account may still be waiting to retry.</summary>
    public void ForgetSender(Call call)
    {
        var device = call.Device;
        Entries.RemoveAll(entry => entry.Device == device);
    }

    /// <summary>
    /// What tells a request from others. The different requests of one action share a sequence number, so the arguments count
    /// too; a request without one is malformed. It needs no state, so that it is made before the request waits for its turn.
    /// </summary>
    public static string Fingerprint(Endpoint endpoint, JsonElement body)
    {
        var fields = body.EnumerateObject().Where(field => !IsDrawnAnew(field) && !field.NameEquals("checksum"));
        var text = string.Join('\n', [endpoint.Name, new Fields(body).Long("seqNo"), .. fields]);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    static bool IsDrawnAnew(JsonProperty field) => field.NameEquals("pad") || field.NameEquals("password");

    public sealed record Entry(string Device, string Request, string Reply);
}

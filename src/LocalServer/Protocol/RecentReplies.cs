using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.LocalServer.Protocol;

/// <summary>
/// An account's last replies to requests that charge or reward, kept for the retries: the last 16 under each checksum that the
/// account holds, so that what one device sent is not forgotten because another device of the account sent more. They are
/// counted by the checksum, which no other device can forge, rather than by the device id, which any sender may choose: so
/// they are never more than 16 for each checksum held.
/// </summary>
sealed class RecentReplies
{
    const int EachSenderKeeps = 16;

    public List<Entry> Entries { get; } = [];

    public static RecentReplies Of(Call call) => call.Realm.Records.Get<RecentReplies>(call.Account.Id);

    /// <param name="request">The request's <see cref="Fingerprint"/>.</param>
    public string ReplayOr(string request, Call call, Func<string> answer)
    {
        var (sender, device) = (Sender(call), call.Device);
        if (Entries.Find(entry => entry.Request == request) is { } earlier) return earlier.Reply;

        var reply = answer();

        // A withdrawn checksum carries no request any more, so nothing can come again under it.
        Entries.RemoveAll(entry => !call.Account.HoldsKept(entry.Sender));
        Entries.Add(new Entry(sender, device, request, reply));
        var own = Entries.FindAll(entry => entry.Sender == sender);
        if (own.Count > EachSenderKeeps) Entries.Remove(own[0]);
        return reply;
    }

    /// <summary>Drops the sending device's replies only: another device of the account may still be waiting to retry.</summary>
    public void ForgetSender(Call call)
    {
        var (sender, device) = (Sender(call), call.Device);
        Entries.RemoveAll(entry => entry.Sender == sender && entry.Device == device);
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

    /// <summary>What the account keeps of the checksum that the request carried.</summary>
    static string Sender(Call call) => call.Account.KeptOf(call.Long("checksum"));

    static bool IsDrawnAnew(JsonProperty field) => field.NameEquals("pad") || field.NameEquals("password");

    /// <param name="Sender">What the account keeps of the checksum that the request carried.</param>
    public sealed record Entry(string Sender, string Device, string Request, string Reply);
}

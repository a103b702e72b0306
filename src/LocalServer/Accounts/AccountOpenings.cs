namespace Lanternfall.LocalServer.Accounts;

/// <summary>
/// The accounts lately opened, by the device and sequence number that asked for them. A request that comes again under both
/// lost its reply, and gets the account already made rather than a second one, until that account is used.
/// </summary>
sealed class AccountOpenings
{
    const int Capacity = 64;

    /// <summary>Long enough for a player to come back to the retry button; short, because the answer hands out the account.</summary>
    const int RetrySeconds = 600;

    public List<Opening> Recent { get; } = [];

    /// <summary>
    /// The account for this request, with a checksum for it; none for a copy of a request whose reply arrived, because the
    /// account that it made is in use.
    /// </summary>
    public static (Account Account, uint Checksum)? Open(Call call)
    {
        var openings = call.Realm.Records.Get<AccountOpenings>(0);
        var (device, seqNo, now) = (call.Text("deviceID"), call.Long("seqNo"), call.Realm.Now);
        openings.Recent.RemoveAll(opening => now - opening.OpenedAt > RetrySeconds);

        var earlier = device.Length == 0 ? null : openings.Recent.Find(opening => (opening.Device, opening.SeqNo) == (device, seqNo));
        if (earlier is not null && call.Realm.Records.Find<Account>(earlier.AccountId) is { } made)
        {
            // Only this reply reaches the client, so the lost one's checksum would be a key that nobody holds.
            if (made.Reissue(earlier.ChecksumKept, out var keptAgain) is not { } again) return null;
            openings.Recent[openings.Recent.IndexOf(earlier)] = earlier with { ChecksumKept = keptAgain };
            return (made, again);
        }

        var account = Account.Open(call.Realm);
        var checksum = account.IssueChecksum(out var kept);
        openings.Recent.Add(new Opening(device, seqNo, account.Id, kept, now));
        if (openings.Recent.Count > Capacity) openings.Recent.RemoveAt(0);
        return (account, checksum);
    }

    public sealed record Opening(string Device, long SeqNo, int AccountId, string ChecksumKept, long OpenedAt);
}

namespace Lanternfall.LocalServer.Accounts;

/// <summary>
/// The account that each device lately asked for. A repeat of that request lost its reply, and gets the account already made
/// rather than a second one, until that account is used.
/// </summary>
sealed class AccountOpenings
{
    const int Capacity = 64;

    /// <summary>Long enough for a player to come back to the retry button; short, because the answer hands out the account.</summary>
    const int RetrySeconds = 600;

    public List<Opening> Latest { get; } = [];

    /// <summary>
    /// The account for this request, with a checksum for it; none for a copy, such as one of a request whose reply arrived,
    /// because the account that it made is in use.
    /// </summary>
    public static (Account Account, uint Checksum)? Open(Call call)
    {
        var openings = call.Realm.Records.Get<AccountOpenings>(0);
        var (device, seqNo, now) = (call.Device, call.Long("seqNo"), call.Realm.Now);
        openings.Latest.RemoveAll(opening => now - opening.OpenedAt > RetrySeconds);

        var latest = openings.Latest.Find(opening => opening.Given.Device == device);
        var account = latest is not null && latest.Given.Knows(seqNo)
            ? call.Realm.Records.Get<Account>(latest.AccountId)
            : Account.Open(call.Realm);

        // Only this reply reaches the client, so the lost one's checksum would be a key that nobody holds.
        if (Handout.Give(account, latest?.Given, device, seqNo, out var given) is not { } checksum) return null;
        if (latest is not null) openings.Latest.Remove(latest);
        openings.Latest.Add(new Opening(account.Id, given!, latest?.AccountId == account.Id ? latest.OpenedAt : now));
        if (openings.Latest.Count > Capacity) openings.Latest.RemoveAt(0);
        return (account, checksum);
    }

    public sealed record Opening(int AccountId, Handout Given, long OpenedAt);
}

namespace Lanternfall.LocalServer.Accounts;

/// <summary>
/// The request that opened an account, kept under the account's id. A repeat of the request lost its reply, and gets the
/// account already made rather than a second one, until that account is used.
/// </summary>
/// <remarks>
/// Each device's is found by its id, so no other device's openings push it out. A device's newer opening replaces its older
/// one, so there is never more than one for each account: a sender who forges device ids makes an account for each, and the
/// opening is a small part of what that account takes.
/// </remarks>
sealed record AccountOpening(int AccountId, Handout Given, long OpenedAt)
{
    /// <summary>Long enough for a player to come back to the retry button; short, because the answer hands out the account.</summary>
    const int RetrySeconds = 600;

    public static readonly StoredIndex<AccountOpening> ByDevice = new(opening => opening.Given.Device);

    /// <summary>
    /// The account for this request, with a checksum for it; none for a copy, such as one of a request whose reply arrived,
    /// because the account that it made is in use.
    /// </summary>
    public static (Account Account, uint Checksum)? Open(Call call)
    {
        var (records, device, seqNo, now) = (call.Realm.Records, call.Device, call.Long("seqNo"), call.Realm.Now);
        var found = records.Where(ByDevice, device).LastOrDefault();
        var latest = found is not null && now - found.OpenedAt <= RetrySeconds ? found : null;
        var account = latest is not null && latest.Given.Knows(seqNo)
            ? records.Get<Account>(latest.AccountId)
            : Account.Open(call.Realm);

        // Only this reply reaches the client, so the lost one's checksum would be a key that nobody holds.
        if (Handout.Give(account, latest?.Given, device, seqNo, out var given) is not { } checksum) return null;
        if (found is not null) records.Remove<AccountOpening>(found.AccountId);
        records.Put(account.Id, new AccountOpening(account.Id, given!, latest?.AccountId == account.Id ? latest.OpenedAt : now));
        return (account, checksum);
    }
}

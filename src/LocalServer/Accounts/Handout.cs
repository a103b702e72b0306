namespace Lanternfall.LocalServer.Accounts;

/// <summary>
/// The checksum that a request last handed to a device, under the one rule for a request that comes again: a repeat of the
/// device's latest request while its reply is unused is a lost reply, and gets a checksum in place of that one; any other
/// repeat, and any number that the device sent before, is a copy and gets none.
/// </summary>
/// <remarks>
/// The client draws its first number anew at each start, so a lower number is not older: the numbers are remembered instead.
/// </remarks>
sealed record Handout(string Device, long SeqNo, string ChecksumKept)
{
    /// <summary>Far more than a device sends for one account before it plays.</summary>
    const int EarlierKept = 16;

    /// <summary>The device's numbers before <see cref="SeqNo"/>, the latest last.</summary>
    public long[] Earlier { get; init; } = [];

    /// <summary>Whether the request is the latest or an earlier one of the device, rather than a new one.</summary>
    public bool Knows(long seqNo) => seqNo == SeqNo || Earlier.Contains(seqNo);

    /// <summary>
    /// A checksum of the account for the device's request, or none for a copy. A new request replaces the device's own
    /// checksum of the account.
    /// </summary>
    /// <param name="given">What to keep in place of <paramref name="latest"/>.</param>
    public static uint? Give(Account account, Handout? latest, string device, long seqNo, out Handout? given)
    {
        given = latest;
        if (latest is not null && latest.Knows(seqNo))
        {
            if (seqNo != latest.SeqNo || account.Reissue(latest.ChecksumKept, out var keptAgain) is not { } again) return null;
            given = latest with { ChecksumKept = keptAgain };
            return again;
        }

        if (latest is not null) account.Withdraw(latest.ChecksumKept);
        var checksum = account.IssueChecksum(out var kept);
        var earlier = latest?.Earlier.Append(latest.SeqNo).TakeLast(EarlierKept) ?? [];
        given = new Handout(device, seqNo, kept) { Earlier = [.. earlier] };
        return checksum;
    }
}

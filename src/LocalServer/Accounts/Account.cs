using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.LocalServer.Accounts;

/// <summary>A person's identity, with at most one player in each world.</summary>
public sealed class Account
{
    const int FirstId = 100_001;

    public int Id { get; init; }

    public long CreatedAt { get; init; }

    /// <summary>The player's unique id by world.</summary>
    public Dictionary<int, int> Players { get; } = [];

    /// <summary>One for each device that plays the account. The checksum is its password, so it is not kept itself.</summary>
    public HashSet<string> ChecksumHashes { get; } = [];

    /// <summary>Those of <see cref="ChecksumHashes"/> that no request has carried yet, so that their reply may have been lost.</summary>
    public HashSet<string> UnusedChecksumHashes { get; } = [];

    /// <summary>The id as it travels and as players see it.</summary>
    public string Uid => Id.ToString(CultureInfo.InvariantCulture);

    public static Account Open(Realm realm)
    {
        var id = realm.Records.NextId<Account>(FirstId);
        return realm.Records.Put(id, new Account { Id = id, CreatedAt = realm.Now });
    }

    public static Account? Find(Realm realm, string uid) =>
        int.TryParse(uid, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? realm.Records.Find<Account>(id) : null;

    public uint IssueChecksum() => IssueChecksum(out _);

    /// <param name="kept">What the account keeps of it, by which the checksum is replaced or withdrawn later.</param>
    public uint IssueChecksum(out string kept)
    {
        var checksum = BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(sizeof(uint)));
        ChecksumHashes.Add(kept = Hash(checksum));
        UnusedChecksumHashes.Add(kept);
        return checksum;
    }

    /// <summary>
    /// A checksum in place of one handed out before, for a request that came again because its reply was lost. Null once that
    /// one has been used: its reply did arrive, so the request is a copy, and the checksum in use stays.
    /// </summary>
    /// <param name="keptAnew">What the account keeps of the new checksum, or of the old one when there is none.</param>
    public uint? Reissue(string kept, out string keptAnew)
    {
        keptAnew = kept;
        if (!Awaits(kept)) return null;

        Withdraw(kept);
        return IssueChecksum(out keptAnew);
    }

    /// <summary>Withdraws every checksum but those named.</summary>
    public void KeepOnly(IReadOnlyCollection<string> kept)
    {
        foreach (var other in ChecksumHashes.Except(kept).ToList()) Withdraw(other);
    }

    public bool Holds(long checksum) => HoldsKept(Hash(checksum));

    /// <summary>Whether the checksum that <paramref name="kept"/> stands for is held.</summary>
    public bool HoldsKept(string kept) => ChecksumHashes.Contains(kept);

    /// <summary>What the account keeps of a checksum, by which it tells the one who holds it from others.</summary>
    public string KeptOf(long checksum) => Hash(checksum);

    /// <summary>Whether the checksum that <paramref name="kept"/> stands for is held, and no request has carried it yet.</summary>
    public bool Awaits(string kept) => UnusedChecksumHashes.Contains(kept);

    /// <summary>From now on the checksum's reply has arrived, so a copy of the request that gave it cannot take it back.</summary>
    public void MarkUsed(long checksum) => UnusedChecksumHashes.Remove(Hash(checksum));

    public void Withdraw(string kept)
    {
        ChecksumHashes.Remove(kept);
        UnusedChecksumHashes.Remove(kept);
    }

    string Hash(long checksum) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Id}:{CreatedAt}:{checksum}")));
}

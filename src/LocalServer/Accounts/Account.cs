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

    /// <param name="kept">What the account keeps of it, by which <see cref="Withdraw"/> takes it back.</param>
    public uint IssueChecksum(out string kept)
    {
        var checksum = BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(sizeof(uint)));
        ChecksumHashes.Add(kept = Hash(checksum));
        UnusedChecksumHashes.Add(kept);
        return checksum;
    }

    /// <summary>
    /// A checksum in place of one handed out before, for a request that came again because its reply was lost. Once that one
    /// has been used its reply did arrive, and the request is a copy: it is refused, and the checksum in use stays.
    /// </summary>
    public uint Reissue(string kept, string refusal, out string keptAnew)
    {
        Refusal.Unless(UnusedChecksumHashes.Contains(kept), refusal);
        Withdraw(kept);
        return IssueChecksum(out keptAnew);
    }

    public void Withdraw(string kept)
    {
        ChecksumHashes.Remove(kept);
        UnusedChecksumHashes.Remove(kept);
    }

    /// <summary>Whether the checksum is one of the account's, which from now on counts as used.</summary>
    public bool Admits(long checksum)
    {
        var kept = Hash(checksum);
        UnusedChecksumHashes.Remove(kept);
        return ChecksumHashes.Contains(kept);
    }

    string Hash(long checksum) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Id}:{CreatedAt}:{checksum}")));
}

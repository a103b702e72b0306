using System.Security.Cryptography;

namespace Lanternfall.LocalServer.Accounts;

/// <summary>The code with which one other device may take an account over.</summary>
sealed record BindingCode(int AccountId, string Code, long IssuedAt)
{
    /// <summary>No letters or digits that are easily mistaken for each other.</summary>
    const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int Length = 10;
    const int DaysValid = 7;

    /// <summary>The codes by their letters, which are capitals.</summary>
    public static readonly StoredIndex<BindingCode> ByCode = new(code => code.Code);

    /// <summary>The device that used it, which may ask again in case the reply was lost.</summary>
    public string? UsedBy { get; set; }

    /// <summary>What the account keeps of the checksum that the device was given.</summary>
    public string? ChecksumKept { get; set; }

    public long ExpiresAt => IssuedAt + DaysValid * Realm.SecondsPerDay;

    /// <summary>The account's code while it can still be used.</summary>
    public static BindingCode? Unused(Realm realm, Account account) =>
        realm.Records.Find<BindingCode>(account.Id) is { UsedBy: null } code && realm.Now < code.ExpiresAt ? code : null;

    public static BindingCode Issue(Realm realm, Account account) =>
        realm.Records.Put(account.Id, new BindingCode(account.Id, RandomNumberGenerator.GetString(Alphabet, Length), realm.Now));

    /// <summary>
    /// A checksum for the device that takes the account over. A repeat, for a reply that was lost, replaces it; once that one
    /// has been used, a repeat is a copy and gets none.
    /// </summary>
    public uint? HandOver(Account account, string device)
    {
        UsedBy = device;
        var checksum = ChecksumKept is null ? account.IssueChecksum(out var kept) : account.Reissue(ChecksumKept, out kept);
        ChecksumKept = kept;
        return checksum;
    }

    public bool Admits(string typed, string device, long now) =>
        Code.Equals(typed, StringComparison.OrdinalIgnoreCase) && now < ExpiresAt && (UsedBy is null || UsedBy == device);
}

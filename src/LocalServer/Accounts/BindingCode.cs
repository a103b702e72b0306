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

    /// <summary>The checksum that the device was given.</summary>
    public Handout? Given { get; set; }

    public long ExpiresAt => IssuedAt + DaysValid * Realm.SecondsPerDay;

    /// <summary>The account's code while it can still be used.</summary>
    public static BindingCode? Unused(Realm realm, Account account) =>
        realm.Records.Find<BindingCode>(account.Id) is { UsedBy: null } code && realm.Now < code.ExpiresAt ? code : null;

    public static BindingCode Issue(Realm realm, Account account) =>
        realm.Records.Put(account.Id, new BindingCode(account.Id, RandomNumberGenerator.GetString(Alphabet, Length), realm.Now));

    /// <summary>
    /// A checksum for the device that takes the account over; none once it has used the one it was given. A code that an
    /// older server handed over kept no number for the rule, so it counts as spent.
    /// </summary>
    public uint? HandOver(Account account, Call call)
    {
        if (UsedBy is not null && !(Given is { } given && account.Awaits(given.ChecksumKept))) return null;

        UsedBy = call.Device;
        var checksum = Handout.Give(account, Given, UsedBy, call.Long("seqNo"), out given);
        Given = given;
        return checksum;
    }

    public bool Admits(string typed, string device, long now) =>
        Code.Equals(typed, StringComparison.OrdinalIgnoreCase) && now < ExpiresAt && (UsedBy is null || UsedBy == device);
}

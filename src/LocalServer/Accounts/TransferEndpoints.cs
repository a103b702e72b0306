/*
 * Moves an account to another device by a code: a binding code that the account itself asked for,
 * or a support code that leads to a shared sample account. Both ways end in Transfer, which only
 * names the account until the client sends "process", and then calls the HandOver it was given for
 * a checksum. Inheritance codes are issued here too, and of their password only a salted hash is
 * kept.
 */
using System.Security.Cryptography;

namespace Lanternfall.LocalServer.Accounts;

/// <summary>The codes that take an account to another device, and the support codes.</summary>
static class TransferEndpoints
{
    const string UnknownCode = "That code is wrong or has expired.";

    [Endpoint("new_binding_code", Repeat.Rerun, Access.Account)]
    static Reply NewBindingCode(Call call)
    {
        // A repeat gets the same code while that is unused and unexpired; otherwise a new one is
        // drawn.
        var binding = BindingCode.Unused(call.Realm, call.Account) ?? BindingCode.Issue(call.Realm, call.Account);
        return Reply.Of(new { binding.Code, timestamp = binding.IssuedAt, expiryTime = binding.ExpiresAt });
    }

    [Endpoint("use_binding_code", Repeat.Rerun, Access.Anyone)]
    static Reply UseBindingCode(Call call)
    {
        var (typed, device) = (call.Text("code").Trim(), call.Device);
        // The codes are indexed in capitals, so the typed text is raised before the lookup; Admits
        // then checks the expiry and that no other device has used the code.
        var binding = call.Realm.Records.Where(BindingCode.ByCode, typed.ToUpperInvariant())
            .Find(code => code.Admits(typed, device, call.Realm.Now))
            ?? throw new Refusal(UnknownCode);
        var account = call.Realm.Records.Get<Account>(binding.AccountId);
        // HandOver marks the code as used, so it is passed on uncalled: a request that only asks
        // whose account it is must not spend the code.
        return Transfer(call, account, binding.HandOver);
    }

    [Endpoint("use_rescue_code", Repeat.Rerun, Access.Anyone)]
    static Reply UseRescueCode(Call call)
    {
        var code = RescueCodes(call.Content).GetValueOrDefault(call.Text("code").Trim().ToUpperInvariant()) ?? throw new Refusal(UnknownCode);
        // The first request for a sample opens its account, even without "process"; a code without
        // an account goes straight to its settings.
        var reply = code.Account is { } sample
            ? Transfer(call, sample.FindOrOpen(call.Realm), SampleAccount.HandOver)
            : Reply.Done;
        return code.Settings is null ? reply : reply.With(code.Settings);
    }

    [Endpoint("create_inheritance_code", Repeat.Replay, Access.Account)]
    static Reply CreateInheritanceCode(Call call)
    {
        var inheritance = call.Realm.Records.Put(call.Account.Id, InheritanceCode.Protect(call.Int("password")));
        return Reply.Of(new { inheritance.Code, timestamp = call.Realm.Now });
    }

    /// <summary>The first request only asks whose account it is; the second, with "process", takes it with a checksum.</summary>
    static Reply Transfer(Call call, Account account, Func<Account, Call, uint?> handOver)
    {
        var processed = call.Flag("process");
        var reply = Reply.Of(new { backendInheritance = new { processed, inheritanceUID = account.Uid } });
        if (!processed) return reply;

        var checksum = handOver(account, call) ?? throw new Refusal(UnknownCode);
        var identity = new { newAccountUID = account.Uid, creationTime = account.CreatedAt, checksum };
        return reply.Within("backendInheritance", identity);
    }

    /// <summary>
    /// The names of the sample accounts in the player's world, which no typed name may take, so that nobody is taken for one;
    /// a sample's own player may keep its name or take it back.
    /// </summary>
    public static IEnumerable<string> SampleNames(Player player) => RescueCodes(player.Content).Values.Select(code => code.Account)
        .Where(sample => sample?.World == player.World && !sample.IsOwnedBy(player)).Select(sample => sample!.Name);

    static Dictionary<string, RescueCode> RescueCodes(GameContent content) =>
        content.ServerFile<Dictionary<string, RescueCode>>("rescue-codes");

    sealed record RescueCode(SampleAccount? Account, JsonObject? Settings);

    sealed record InheritanceCode(int Code, byte[] Salt, byte[] PasswordHash)
    {
        /// <summary>
        /// The count is not stored with the hash, so a password can be checked against a kept hash
        /// only while this stays the same.
        /// </summary>
        const int Rounds = 100_000;
        const int HashBytes = 32;

        public static InheritanceCode Protect(int password)
        {
            var salt = RandomNumberGenerator.GetBytes(HashBytes);
            var hash = Rfc2898DeriveBytes.Pbkdf2($"{password}", salt, Rounds, HashAlgorithmName.SHA256, HashBytes);
            // The upper bound is exclusive, so the code runs from 10000000 to 99999999, which is
            // eight digits.
            return new InheritanceCode(RandomNumberGenerator.GetInt32(10_000_000, 100_000_000), salt, hash);
        }
    }
}

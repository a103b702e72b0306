/*
 * Answers the calls that open an account and that create a player for the calling account in the
 * chosen world, throwing a Refusal when either cannot be done.
 */
namespace Lanternfall.LocalServer.Accounts;

/// <summary>New accounts and new players.</summary>
static class AccountEndpoints
{
    [Endpoint("account_new", Repeat.Rerun, Access.Anyone)]
    static Reply NewAccount(Call call)
    {
        var (account, checksum) = AccountOpening.Open(call)
            ?? throw new Refusal("That account has been made already. Please start again.");
        // The account keeps only a hash of the checksum, so the number itself cannot be read back
        // from it later.
        return Reply.Of(new { UID = account.Uid, checksum, creationTime = account.CreatedAt });
    }

    [Endpoint("player_new", Repeat.Replay, Access.Account)]
    static Reply NewPlayer(Call call)
    {
        var world = World.Chosen(call);
        // Must come before Create, so that a closed world gains no player.
        Refusal.If(world.BlockNewPlayer, "This world takes no new players.");
        var player = Newcomers.Create(call.Realm, call.Account, world.Id, call.Text("name"));
        return Reply.Of(new
        {
            UID = player.Uid,
            creationTime = player.CreatedAt,
            player = player.AsProfile(),
            character = player.CharactersByUid(),
        });
    }
}

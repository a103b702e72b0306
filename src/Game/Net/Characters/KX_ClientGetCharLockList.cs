namespace Lanternfall.Game.Net.Characters;

/// <summary>Fetches the characters that the player has locked.</summary>
public sealed class KX_ClientGetCharLockList() : KX_Client("/qz_get_char_lock_list.php")
{
    protected override ReplyKey[] Keys => [ReplyKey.IfArray("lockList", uids => State.charLockData.Refill(uids.Ints))];

    /// <param name="lastGiftUID">Not sent.</param>
    public void Execute(int lastGiftUID) => Post();
}

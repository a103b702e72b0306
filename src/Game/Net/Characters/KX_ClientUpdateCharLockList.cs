namespace Lanternfall.Game.Net.Characters;

/// <summary>Uploads the locks set and lifted since the last upload that succeeded.</summary>
public sealed class KX_ClientUpdateCharLockList() : KX_Client("/qz_update_char_lock_list.php")
{
    public void Execute() =>
        Post(body => body.AddFieldIntList("lockList", State.charLockDirty).AddFieldIntList("unlockList", State.charUnlockDirty));

    protected override void AfterKeys(JsonObject reply)
    {
        if (!result) return;
        State.charLockDirty.Clear();
        State.charUnlockDirty.Clear();
    }
}

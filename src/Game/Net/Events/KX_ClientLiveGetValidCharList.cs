namespace Lanternfall.Game.Net.Events;

/// <summary>Asks which characters may play the live quest.</summary>
public sealed class KX_ClientLiveGetValidCharList() : KX_Client("/qz_live_get_valid_char_list.php")
{
    protected override ReplyKey[] Keys => [new("charList", value => State.validCharList.Refill(value.Ints))];

    public void Execute() => Post();
}

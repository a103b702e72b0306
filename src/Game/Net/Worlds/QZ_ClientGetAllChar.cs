/*
 * Gathers the reply's characters in charList and swaps them for the owned ones only after a
 * successful reply, so a refusal leaves the owned set untouched.
 */
namespace Lanternfall.Game.Net.Worlds;

/// <summary>Replaces the owned characters with the server's.</summary>
public sealed class QZ_ClientGetAllChar() : KX_Client("/qz_get_all_char.php")
{
    public List<QZ_CharData> charList { get; } = [];

    protected override ReplyKey[] Keys => [new("character", ParseCharDictJSONObject), StockKeys.CharDataTS];

    public void Execute() => Post();

    protected override void AfterKeys(JsonObject reply)
    {
        if (!result) return;
        State.DeleteAllCharacter();
        StockKeys.Store(charList);
        // Sorting comes last because it has to cover the characters just stored.
        State.CharSorting(State.charSortType, true);
    }

    void ParseCharDictJSONObject(JsonValue characters)
    {
        foreach (var character in characters.MemberObjects().Select(Records.Character))
        {
            // Both ids must be above 0; any other entry is logged and left out.
            if (character is { UID: > 0, ID: > 0 }) charList.Add(character);
            else KX_Log.Error($"ParseCharDictJSONObject: add UID:{character.UID}, charID:{character.ID}");
        }
    }
}

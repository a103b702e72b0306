/*
 * Posts without fields and rebuilds State.charDramaClearData from the reply, whose dramaClear
 * object carries the story ids as member names.
 */
using System.Globalization;

namespace Lanternfall.Game.Net.Characters;

/// <summary>Fetches the character stories that the player has cleared.</summary>
public sealed class QZ_ClientGetCharDramaClearList() : KX_Client("/qz_get_all_char_drama_flag.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [new("dramaClear", ReadClearedStories)];

    public void Execute() => Post();

    static void ReadClearedStories(JsonValue stories)
    {
        // Emptied first, so that the reply replaces the known stories instead of adding to them.
        State.charDramaClearData.Clear();
        foreach (var (key, _) in stories.Members)
        {
            // A member named "12" adds 12 whatever its value; a name that is no integer is
            // skipped.
            if (int.TryParse(key.Name, CultureInfo.InvariantCulture, out var dramaID)) State.charDramaClearData.Add(dramaID);
        }
    }
}

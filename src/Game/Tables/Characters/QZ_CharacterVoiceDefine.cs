/*
 * Sorts a character's clip names into four lists, chosen by the short keys of a JSON object. Read
 * replaces a list only when its key holds an array, so the others keep what they had.
 */
namespace Lanternfall.Game.Tables.Characters;

/// <summary>The names of a character's voice clips, by occasion.</summary>
public sealed class QZ_CharacterVoiceDefine
{
    public List<string> Appear = [];
    public List<string> Attack = [];
    public List<string> Skill = [];
    public List<string> Win = [];

    /// <summary>
    /// Assigns new lists, so a caller that holds an old one keeps its names.
    /// </summary>
    public void Clear() => (Appear, Attack, Skill, Win) = ([], [], [], []);

    internal void Read(JsonObject json)
    {
        foreach (var (key, value) in json.Where(member => member.Value.IsArray))
        {
            var names = value.Items.Select(name => name.Text).ToList();
            if (key.Is("Apr")) Appear = names;
            else if (key.Is("Atk")) Attack = names;
            else if (key.Is("Sk")) Skill = names;
            else if (key.Is("W")) Win = names;
        }
    }
}

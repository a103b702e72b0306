namespace Lanternfall.Game.Tables.Settings;

/// <summary>Every text that the player sees, by number, in the build's language. <see cref="ST"/> looks them up.</summary>
public sealed class KX_StringTable : DirectTable<KX_StringTable>
{
    public const string NAME = "KX_StringTable";

    public readonly Dictionary<int, string> stringMap = [];

    public static KX_StringTable Instance => FindOrCreate("StringTable");

    protected override TableFile[] Sources => [new(NAME, ParseGroups)];

    protected override bool LogsBuiltInCopy => true;

    protected override void Clear() => stringMap.Clear();

    void ParseGroups(JsonObject json)
    {
        foreach (var (_, group) in json)
        {
            var offset = 0;
            foreach (var (key, value) in group.Members)
            {
                // A number that is taken throws, and so ends the reading of the whole file.
                if (key.Is("offset")) offset = value.Int;
                else stringMap.Add(checked(offset + key.RequireInt()), value.Text);
            }
        }
    }
}

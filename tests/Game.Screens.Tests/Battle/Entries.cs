namespace Lanternfall.Game.Screens.Tests.Battle;

/// <summary>Battle entry data as a server would send it, made of the sample cast.</summary>
public static class Entries
{
    /// <summary>Enemies that take for ever to beat, and do no harm.</summary>
    public const string Dummies = """ "minionsPower": { "hp": 500, "stats": 0 }, "bossPower": { "hp": 500, "stats": 0 } """;

    /// <summary>Enemies that fell a keeper with each blow.</summary>
    public const string Giants = """ "minionsPower": { "hp": 500, "stats": 80 }, "bossPower": { "hp": 500, "stats": 80 } """;

    /// <param name="keys">Further members, each written as JSON.</param>
    public static JsonObject Of(string waves, params string[] keys) => JsonObject.Parse($$"""
        { "result": 1, "id": 10101, "timestamp": 77, "bg": 1, "maxSection": 9, "section": [{{waves}}]
          {{string.Concat(keys.Select(key => ", " + key))}} }
        """)!;

    /// <summary>0 is an empty slot. An id above 550 is the wave's boss.</summary>
    public static string Wave(params int[] ids)
    {
        var enemies = ids.Select(id => id == 0 ? """{ "empty": 1 }""" : $$"""{ "id": {{id}}, "skill": 2 }""");
        return $$"""{ "boss": {{ids.FirstOrDefault(id => id > 550)}}, "enemy": [{{string.Join(",", enemies)}}] }""";
    }

    public static string Party(params string[] keepers) => $""" "playerParty": [{string.Join(",", keepers)}] """;

    /// <param name="skills">The last digit of the skill in each slot; 0 leaves the slot empty.</param>
    public static string Keeper(int id, string skills = "1205", int level = 5)
    {
        var slots = string.Join(",", skills.Select(digit => digit == '0' ? 0 : id * 100 + digit - '0'));
        return $$"""
            { "ID": {{id}}, "level": {{level}}, "rare": 2, "skillLv": {{level}}, "skill": [{{slots}}], "passive": [{{id}}06] }
            """;
    }

    /// <summary>A wave of another player's keepers, who know only their basic skills.</summary>
    public static string Opponents(int level, params int[] ids)
    {
        var keepers = ids.Select(id => $$"""
            { "UID": {{id}}, "ID": {{id}}, "level": {{level}}, "rare": 2,
              "skillData": [{ "id": {{id}}01, "level": 1 }], "activeSkill": [{{id}}01, 0, 0, 0] }
            """);
        return $$"""{ "pvpEnemy": [{{string.Join(",", keepers)}}] }""";
    }
}

/*
 * Builds the table of one screen by copying that screen's shared placement for each figure and
 * putting the id in front. The nested classes supply only the table name and the screen's key in
 * generated/staging. BattleStaging takes its ids from FigureIds as well, so the tables cover the
 * same figures.
 */
namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>Where the figure of each character and skin stands on one screen.</summary>
public abstract class FigurePlacements(string name, string screen) : ITableGenerator
{
    public string Name => name;

    /// <summary>The ids of all characters and skins.</summary>
    public static IEnumerable<int> FigureIds(TableSources sources) =>
        sources.Read("QZ_CharacterDefine")["character"]!.AsArray().Select(character => (int)character!["id"]!)
            .Concat(sources.Read("generated/staging")["skins"]!.AsArray().Select(skin => (int)skin!));

    public JsonNode Generate(TableSources sources)
    {
        var shared = sources.Read("generated/staging")[screen]!;
        var placements = new JsonArray();
        foreach (var id in FigureIds(sources))
        {
            // A fresh copy for each figure; on a shared one the second Insert would fail on a
            // duplicate id.
            var placement = shared.DeepClone().AsObject();
            placement.Insert(0, "id", id);
            placements.Add(placement);
        }

        return new JsonObject { ["pos"] = placements };
    }

    public sealed class Home() : FigurePlacements("QZ_AvatarPosHome", "home");

    public sealed class Status() : FigurePlacements("QZ_AvatarPosStatus", "status");

    public sealed class Shop() : FigurePlacements("QZ_AvatarPosShop", "shop");
}

/*
 * Turns the shared skill numbers into ids of each keeper's own and copies the terms to them.
 */
namespace Lanternfall.ContentBuilder.Tables.Cast;

/// <summary>Each keeper's skill tree: everyone learns their own six skills on the same terms.</summary>
public sealed class KeeperSkillTrees() : KeeperTable("QZ_AllSkillTree")
{
    const int SkillIdsPerCharacter = 100;

    protected override JsonNode Entry(JsonNode keepers, string id)
    {
        // Keeper 12 and skill number 3 give 12 * 100 + 3 = 1203. A number of 100 or more would run
        // into the next keeper's ids.
        var firstID = int.Parse(id) * SkillIdsPerCharacter;
        var tree = new JsonObject();
        foreach (var (number, terms) in keepers["skillTree"]!.AsObject())
        {
            tree[$"{firstID + int.Parse(number)}"] = terms!.DeepClone();
        }

        var starting = keepers["startingSkills"]!.AsArray().Select(number => (JsonNode)(firstID + (int)number!));
        return new JsonObject { ["skillTree"] = tree, ["default"] = new JsonArray([.. starting]) };
    }
}

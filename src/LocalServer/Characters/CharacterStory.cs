/*
 * Describes a character's story and decides, from the player's progress and the character's
 * growth, whether it may be read.
 */
namespace Lanternfall.LocalServer.Characters;

/// <summary>A story of a character, with what it requires; a requirement of 0 is none.</summary>
sealed record CharacterStory(
    int Id,
    string Name,
    Gift? Gift = null,
    int[]? Depend = null,
    int Quest = 0,
    int Level = 0,
    int Rare = 0,
    int PowerUp = 0,
    int HeartLevel = 0,
    int GainChar = 0,
    int GainCharLevel = 0,
    int GainCharHeartLevel = 0)
{
    /// <summary>
    /// The ids in Depend must all have been read; null asks for none. GainCharLevel and
    /// GainCharHeartLevel count only when GainChar names a companion, whom the player must then
    /// own.
    /// </summary>
    public bool IsOpen(Player player, Character character) =>
        character.Level >= Level
        && character.Rarity >= Rare
        && character.PowerUp >= PowerUp
        && AffectionRules.LevelOf(character) >= HeartLevel
        && (Quest == 0 || player.HasCleared(Quest))
        && player.State<ReadStories>().Ids.IsSupersetOf(Depend ?? [])
        && (GainChar == 0 || (player.FindCharacterById(GainChar) is { } companion
            && companion.Level >= GainCharLevel
            && AffectionRules.LevelOf(companion) >= GainCharHeartLevel));
}

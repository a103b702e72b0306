using System.Text.RegularExpressions;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>
/// Tells an exception that damaged input may raise, and that the game catches and logs as it should, from one that shows a
/// fault in the code. The game logs a caught exception whole, with its type and stack, so that both can be judged here.
/// </summary>
static partial class CaughtExceptions
{
    const string SameKey = "An item with the same key has already been added";

    /// <summary>What damaged input may raise; any other exception in an error line is a fault.</summary>
    static readonly Expectation[] Expected =
    [
        new("System.FormatException", Reason: "text that is not a number, a date or Base64 where one is due"),
        new(
            "System.OverflowException",
            Holding: "Value was either too large or too small for an Int32",
            Reason: "text or a key whose number does not fit 32 bits where a 32-bit number is due; arithmetic says otherwise"),
        new(
            "System.Security.Cryptography.CryptographicException",
            Reason: "enciphered text whose length or padding is wrong: it does not decipher, and the cipher gives empty text"),

        // Most tables keep the first record of an id given twice and say so; these end the read at the second, as their
        // rules ask, and keep what they had read before it.
        new(
            "System.ArgumentException",
            Holding: SameKey,
            Through: Reader("Settings.KX_StringTable.ParseGroups"),
            Reason: "a text number given twice ends the string table's read there"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            Through: Reader("Economy.QZ_StaminaRecoveryTable.ReadItems"),
            Reason: "two stamina items whose names read as one number: the second cannot be added, and the read ends"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            Through: Reader("Growth.QZ_ExpItemTable.ParseJSONObject"),
            Reason: "two experience items whose names read as one id: the second ends the read"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            Through: Reader("Items.QZ_ItemDropFormTable.ParseJSONObject"),
            Reason: "an item whose drop sources are given twice: the second ends the read"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            Through: Reader("Growth.QZ_CharHeartSettingTable."),
            Reason: "an affection level, a character, an item or the common rewards given twice: the second ends the read"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            Through: Reader("Growth.QZ_CharDramaTable.ParseJSONObject"),
            Reason: "a character's stories given twice: the second cannot be added, and the read ends"),

        // Tables held in arrays, whose rules end the read at a number that has no place.
        new(
            "System.IndexOutOfRangeException",
            Through: Reader("Players.QZ_PlayerLevelTable.ParsePlayerLevelJSONObject"),
            Reason: "a player level below 0 or above 999 ends the read"),
        new(
            "System.IndexOutOfRangeException",
            Through: Reader("Guilds.QZ_GuildLevelUpTable.ReadFacility"),
            Reason: "a facility level outside 0 to 19 ends the read"),
        new(
            "System.IndexOutOfRangeException",
            Through: Reader("Guilds.GuildSlotTable`2.ParseJson"),
            Reason: "a training type outside 0 to 6 ends the read of either training table; the other guild tables have names"),
        new(
            "System.ArgumentOutOfRangeException",
            Through: Reader("Combat.QZ_AttackerLevelStdValue.ParseJSONObject"),
            Reason: "an attacker level above 200 ends the read"),
        new(
            "System.ArgumentOutOfRangeException",
            Through: Reader("Players.KX_PlayerTitleTable.ReadColor"),
            Reason: "a title colour with fewer than three channels ends the read"),

        new(
            "System.InvalidOperationException",
            Holding: "is not owned",
            Through: "at Lanternfall.Game.Net.Characters.QZ_ClientAddCharHeart.ReadHeart",
            Reason: "an affection reply for a character that is no longer owned takes the reply's error path"),
    ];

    /// <summary>The type that opens an exception's text, or one that it wraps.</summary>
    [GeneratedRegex(@"(?:^|Exception: ?|---> )((?:[A-Za-z_]\w*\.)+[A-Za-z_]\w*Exception)\b", RegexOptions.Multiline)]
    private static partial Regex TypeName();

    /// <summary>The first exception type in the error line that damaged input should not raise, or null.</summary>
    public static string? FaultIn(string error) => TypeName().Matches(error)
        .Select(match => match.Groups[1].Value)
        .FirstOrDefault(type => !Array.Exists(Expected, expectation => expectation.Allows(type, error)));

    /// <summary>The stack frame of a table's reader, from the namespace of the tables on.</summary>
    static string Reader(string method) => "at Lanternfall.Game.Tables." + method;

    /// <param name="Holding">Text that the exception's message holds; null for any message.</param>
    /// <param name="Through">A stack frame that the exception passed; null for anywhere.</param>
    /// <param name="Reason">Why damaged input raises it, and why catching it is right.</param>
    sealed record Expectation(string Type, string Reason, string? Holding = null, string? Through = null)
    {
        public bool Allows(string type, string error) =>
            type == Type
            && (Holding is null || error.Contains(Holding, StringComparison.Ordinal))
            && (Through is null || error.Contains(Through, StringComparison.Ordinal));
    }
}

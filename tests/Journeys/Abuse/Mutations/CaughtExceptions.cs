using System.Text.RegularExpressions;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>
/// Tells an exception that damaged input may raise, and that the game catches and logs as it should, from one that shows a
/// fault in the code. The game logs a caught exception whole, with its type and stack, so that both can be judged here.
/// </summary>
static partial class CaughtExceptions
{
    const string SameKey = "An item with the same key has already been added";
    const string InnerEnd = "--- End of inner exception stack trace ---";

    /// <summary>What damaged input may raise; any other exception in an error or a warning line is a fault.</summary>
    static readonly Expectation[] Expected =
    [
        new(
            "System.FormatException",
            Unless: "at System.Text.ValueStringBuilder.AppendFormatHelper",
            Reason: "text that is not a number, a date or Base64, or JSON of another shape, where one is due; a format whose "
                + "holes do not fit what is put in them is the code's own"),
        new(
            "System.OverflowException",
            Holding: "Value was either too large or too small for an Int32",
            Reason: "text or a key whose number does not fit 32 bits where a 32-bit number is due; arithmetic says otherwise"),
        new(
            "System.Security.Cryptography.CryptographicException",
            Holding: "The input data is not a complete block",
            From: "at Lanternfall.Game.Core.Storage.KX_Protect.",
            Reason: "enciphered text whose length is wrong: it does not decipher, and the cipher gives empty text"),
        new(
            "System.Security.Cryptography.CryptographicException",
            Holding: "Padding is invalid and cannot be removed",
            From: "at Lanternfall.Game.Core.Storage.KX_Protect.",
            Reason: "enciphered text whose padding is wrong: it does not decipher, and the cipher gives empty text"),

        // Most tables keep the first record of an id given twice and say so; these stop reading at the second, keep what
        // they had read before it, and log the exception.
        new(
            "System.ArgumentException",
            Holding: SameKey,
            From: Reader("Settings.KX_StringTable.ParseGroups"),
            Reason: "a text number given twice ends the string table's read there"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            From: Reader("Economy.QZ_StaminaRecoveryTable.ReadItems"),
            Reason: "two stamina items whose names read as one number: the second cannot be added, and the read ends"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            From: Reader("Growth.QZ_ExpItemTable.ParseJSONObject"),
            Reason: "two experience items whose names read as one id: the second ends the read"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            From: Reader("Items.QZ_ItemDropFormTable.ParseJSONObject"),
            Reason: "an item whose drop sources are given twice: the second ends the read"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            From: Reader("Growth.QZ_CharHeartSettingTable."),
            Reason: "an affection level, a character, an item or the common rewards given twice: the second ends the read"),
        new(
            "System.ArgumentException",
            Holding: SameKey,
            From: Reader("Growth.QZ_CharDramaTable.ParseJSONObject"),
            Reason: "a character's stories given twice: the second cannot be added, and the read ends"),

        // Tables held in arrays: a number that has no place in the array stops the read there, and what was read before
        // it stays.
        new(
            "System.IndexOutOfRangeException",
            From: Reader("Players.QZ_PlayerLevelTable.ParsePlayerLevelJSONObject"),
            Reason: "a player level below 0 or above 999 ends the read"),
        new(
            "System.IndexOutOfRangeException",
            From: Reader("Guilds.QZ_GuildLevelUpTable.ReadFacility"),
            Reason: "a facility level outside 0 to 19 ends the read"),
        new(
            "System.IndexOutOfRangeException",
            From: Reader("Guilds.QZ_GuildDefineTable.ParseJson"),
            Reason: "a guild level outside 0 to 19 has no slot and ends the read"),
        new(
            "System.IndexOutOfRangeException",
            From: Reader("Guilds.GuildSlotTable`2.ParseJson"),
            Reason: "a training type outside 0 to 6 ends the read of either training table; the other guild tables have names"),
        new(
            "System.ArgumentOutOfRangeException",
            From: Reader("Combat.QZ_AttackerLevelStdValue.ParseJSONObject"),
            Reason: "an attacker level above 200 ends the read"),
        new(
            "System.ArgumentOutOfRangeException",
            From: Reader("Players.KX_PlayerTitleTable.ReadColor"),
            Reason: "a title colour with fewer than three channels ends the read"),

        new(
            "System.ArgumentException",
            Holding: "has no clip",
            From: "at Lanternfall.Game.Battle.Actors.QZ_BattleCharClass.",
            Through: "at Lanternfall.Game.Battle.Actors.QZ_BattleCharClass.Animate(",
            Reason: "an action or a cut-in names a clip that the actor's figure lacks, or the figure lacks its standing clip: "
                + "the actor logs it and is set up, acts or flinches without that clip"),
        // A folder at the name of a file that the game writes: the new version cannot take its place. An account that cannot
        // be kept is not taken, and its reply is asked for again.
        new(
            "System.IO.IOException",
            Holding: "Is a directory",
            Through: "at Lanternfall.Engine.Device.FileStore.Replace(",
            Reason: "a folder stands at the name of a file that the game writes, and the write fails"),
        new(
            "System.IO.IOException",
            Holding: "\" cannot be written: ",
            Reason: "the file of a new account cannot be written, so the account is not taken and its reply is asked again"),
        new(
            "System.InvalidOperationException",
            Holding: "is not owned",
            Through: "at Lanternfall.Game.Net.Characters.QZ_ClientAddCharHeart.ReadHeart",
            Reason: "an affection reply for a character that is no longer owned takes the reply's error path"),
    ];

    /// <summary>The type that opens an exception's text, or one that it wraps.</summary>
    [GeneratedRegex(@"(?:^|Exception: ?|---> )((?:[A-Za-z_]\w*\.)+[A-Za-z_]\w*Exception)\b", RegexOptions.Multiline)]
    private static partial Regex TypeName();

    /// <summary>The first exception type in a logged line that damaged input should not raise, or null.</summary>
    public static string? FaultIn(string error)
    {
        var matches = TypeName().Matches(error);
        for (var i = 0; i < matches.Count; i++)
        {
            var type = matches[i].Groups[1].Value;
            var end = i + 1 < matches.Count ? matches[i + 1].Index : error.Length;
            var own = OwnPart(error[matches[i].Index..end]);
            if (!Array.Exists(Expected, expectation => expectation.Allows(type, own))) return type;
        }

        return null;
    }

    /// <summary>An exception's own message and stack, without the exception that it wraps, nor the stack of one wrapping it.</summary>
    static Thrown OwnPart(string text)
    {
        var end = text.IndexOf(InnerEnd, StringComparison.Ordinal);
        var lines = (end < 0 ? text : text[..end]).Split('\n');
        var frames = lines.Skip(1).Select(line => line.Trim()).Where(line => line.StartsWith("at ", StringComparison.Ordinal));
        return new(lines[0], [.. frames]);
    }

    /// <summary>The stack frame of a table's reader, from the namespace of the tables on.</summary>
    static string Reader(string method) => "at Lanternfall.Game.Tables." + method;

    /// <param name="Message">The exception's first line: its type and message.</param>
    /// <param name="Frames">Its stack, from where it was thrown on.</param>
    sealed record Thrown(string Message, string[] Frames)
    {
        /// <summary>The frame of the game's own code nearest to where it was thrown; those of the engine's helpers pass.</summary>
        public string? Origin => Array.Find(Frames, frame => frame.StartsWith("at Lanternfall.Game.", StringComparison.Ordinal));
    }

    /// <param name="Holding">Text that the exception's message holds; null for any message.</param>
    /// <param name="From">How the frame of the game's code nearest to the throw begins; null for anywhere.</param>
    /// <param name="Through">A stack frame that the exception passed; null for anywhere.</param>
    /// <param name="Unless">A stack frame that shows it to be the code's own fault even so.</param>
    /// <param name="Reason">Why damaged input raises it, and why catching it is right.</param>
    sealed record Expectation(
        string Type, string Reason, string? Holding = null, string? From = null, string? Through = null, string? Unless = null)
    {
        public bool Allows(string type, Thrown exception) =>
            type == Type
            && (Holding is null || exception.Message.Contains(Holding, StringComparison.Ordinal))
            && (From is null || exception.Origin?.StartsWith(From, StringComparison.Ordinal) == true)
            && (Through is null || Array.Exists(exception.Frames, frame => frame.StartsWith(Through, StringComparison.Ordinal)))
            && (Unless is null || !Array.Exists(exception.Frames, frame => frame.StartsWith(Unless, StringComparison.Ordinal)));
    }
}

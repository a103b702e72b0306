/*
 * Sends one typed text per case to a server and checks whether it is refused, and in which words,
 * or what is kept of it. Cases pairs a field and a text with the outcome; the test method starts a
 * run for the case, fills it with rival names and passes the text through Try as the request that
 * belongs to the field. A refusal ends the check at its message. An accepted text is read back
 * from the server's state, because composing, trimming and changed line breaks show there and not
 * in the answer.
 */
using Lanternfall.LocalServer.Guilds;

namespace Lanternfall.LocalServer.Tests;

/// <summary>What one player types and others read: names that pass for no other, and texts that hold only what shows.</summary>
public sealed class TypedTextTests
{
    /// <summary>
    /// The messages are compared to the letter, so a new wording on the server must be repeated
    /// here. This one is due when two names are equal after composing, folding case and width, and
    /// evening out blanks: the Kelvin sign before "ettle" reads as Kettle, and the two spaces in
    /// "old  tallow" count as one.
    /// </summary>
    const string Taken = "Someone in this world already has that name.";
    /// <summary>
    /// Kettle Club and Moth Wardens must already stand in the server's world for this answer, as
    /// the test founds neither of them.
    /// </summary>
    const string GuildTaken = "Another guild already has that name.";
    /// <summary>
    /// Due when a name has something to show but also a private, unassigned or noncharacter code,
    /// or marks piled on one letter. The two piles are 32 and 31 characters long, under the 33 that
    /// are refused as too long, so it is the marks that are refused and not the length.
    /// </summary>
    const string BadName = "That will not do as a name.";
    /// <summary>
    /// Answers more than an empty field: three dots, accents without a letter and blanks such as
    /// U+2800 leave nothing to call a player by. An emoji does count as a name.
    /// </summary>
    const string NoName = "Please enter a name.";
    const string NoGuildName = "Give your guild a name first.";
    /// <summary>
    /// Shared by notice, intro and board, which differ over line breaks: a notice turns \r\n into
    /// \n and an intro keeps its \n, while a board entry with \n is refused.
    /// </summary>
    const string BadText = "That text holds a character that is not allowed.";
    /// <summary>
    /// Expected of the board alone. A notice that comes down to nothing, such as a lone U+200B, is
    /// accepted and kept as an empty text.
    /// </summary>
    const string NoText = "Write something first.";

    /// <summary>Where the text goes: a new name for the player, a new guild's name, or one of the president's texts.</summary>
    public enum Field { Player, Guild, Notice, Intro, Board }

    /// <summary>The field, what is sent, and either the refusal or what is kept (null: kept as sent).</summary>
    public static TheoryData<Field, string, string?, string?> Cases => new()
    {
        // Beside the players Zoë, Wren, Kettle, Strasse and Giorgi (in Georgian), and the invented Thistle and Old Tallow.
        { Field.Player, "Zoe\u0308", Taken, null },
        { Field.Player, "\uFF37\uFF52\uFF45\uFF4E", Taken, null },
        { Field.Player, "\u212Aettle", Taken, null },
        { Field.Player, "\u1C92\u1C98\u1C9D\u1CA0\u1C92\u1C98", Taken, null },
        { Field.Player, "Thistle\u034F", Taken, null },
        { Field.Player, "Thistle\uFE0F", Taken, null },
        { Field.Player, "Thistle\U000E0100", Taken, null },
        { Field.Player, "Old\u00A0Tallow", Taken, null },
        { Field.Player, "old  tallow", Taken, null },
        // What is drawn as blank space is a space, inside a name too.
        { Field.Player, "Old\u3164Tallow", Taken, null },
        { Field.Player, "Old\u115FTallow", Taken, null },
        { Field.Player, "Old\u1160Tallow", Taken, null },
        { Field.Player, "Old\uFFA0Tallow", Taken, null },
        { Field.Player, "Old\u2800Tallow", Taken, null },
        { Field.Player, "Old \u3164 Tallow", Taken, null },
        { Field.Player, "\u2800", NoName, null },
        { Field.Player, "\u3164\u2800", NoName, null },
        // Folding case takes ß to ss, as German spells it where there is no ß.
        { Field.Player, "Stra\u00DFe", Taken, null },
        { Field.Player, "Wren\uE000", BadName, null },
        { Field.Player, "Wren\U000F0000", BadName, null },
        { Field.Player, "Wren\u0378", BadName, null },
        { Field.Player, "Wren\uFFFF", BadName, null },
        { Field.Player, "Wren\uFDD0", BadName, null },
        { Field.Player, "\u0301", NoName, null },
        { Field.Player, "\u0301\u0301\u0301", NoName, null },
        { Field.Player, "a" + new string('\u0336', 31), BadName, null },
        { Field.Player, "a" + string.Concat(Enumerable.Repeat("\u0336\u0336\u0336\u0336\u200D", 6)), BadName, null },
        { Field.Player, "...", NoName, null },
        { Field.Player, new string('w', 33), "That name is too long.", null },
        { Field.Player, "Chloe\u0308", null, "Chlo\u00EB" },
        // A name keeps out only others of its kind: the player's own name, and a guild's, may be typed.
        { Field.Player, "TESS", null, null },
        { Field.Player, "Kettle Club", null, null },
        { Field.Player, "\U0001F469\u200D\U0001F4BB", null, null },
        { Field.Player, "\U0001F3F3\uFE0F\u200D\U0001F308", null, null },
        { Field.Player, "\u0646\u06CC\u06A9\u200C\u0646\u0627\u0645", null, null },
        { Field.Player, "\u0932\u0915\u094D\u200D\u0937\u094D\u092E\u0940", null, null },
        { Field.Guild, "Kettle Club\u034F", GuildTaken, null },
        { Field.Guild, "Wren", null, null },
        { Field.Guild, "Moth Wardens\uFE0F", GuildTaken, null },
        { Field.Guild, "Kettle\u3164Club", GuildTaken, null },
        { Field.Guild, "Kettle\u2800Club", GuildTaken, null },
        { Field.Guild, "\u2800", NoGuildName, null },
        { Field.Guild, "Lamp\uE000", "That will not do as a guild's name.", null },
        { Field.Guild, "\u0301", NoGuildName, null },
        { Field.Guild, "?!", NoGuildName, null },
        { Field.Notice, "\u202Eevil", BadText, null },
        { Field.Notice, "a\0b", BadText, null },
        { Field.Notice, "Two\u2028lines", BadText, null },
        { Field.Notice, "Two\u2029paragraphs", BadText, null },
        { Field.Notice, "\u200B", null, "" },
        { Field.Notice, "Bring \uE000 oil.", BadText, null },
        { Field.Notice, "Bring \u0378 oil.", BadText, null },
        { Field.Notice, "Bring \uFFFF oil.", BadText, null },
        { Field.Notice, "Bring \U0010FFFE oil.", BadText, null },
        { Field.Notice, "Bring oil.\r\nBring buns.", null, "Bring oil.\nBring buns." },
        // 150 as the editor cut it, with a letter that composing splits in two.
        { Field.Notice, string.Concat(Enumerable.Repeat("\u095B\u0930\u0942\u0930 ", 30)), null,
            string.Concat(Enumerable.Repeat("\u091C\u093C\u0930\u0942\u0930 ", 30)).TrimEnd() },
        { Field.Intro, "\u202Eevil", BadText, null },
        { Field.Intro, "Warm cups,\nlong stories.", null, null },
        { Field.Board, "\u202Eevil", BadText, null },
        { Field.Board, "a\0b", BadText, null },
        { Field.Board, "Two\u2028lines", BadText, null },
        { Field.Board, "One\nline", BadText, null },
        { Field.Board, "\u200B", NoText, null },
        { Field.Board, "\u2800\u3164", NoText, null },
        { Field.Board, "Tea\uE000", BadText, null },
        { Field.Board, "...", null, null },
        { Field.Board, new string('w', 101), "That text is too long.", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_typed_text_passes_for_no_other_and_holds_only_what_shows(Field field, string sent, string? refusal, string? kept)
    {
        using var run = ServerRun.Playing(player =>
        {
            player.SetLevel(10);
            // Notice, intro and board texts need a guild to belong to. A guild's name is tried
            // without one, since that request is itself what founds the guild.
            if (field is not (Field.Player or Field.Guild)) player.FoundGuild("Night Owls");
        });
        // Zoë is created with the composed ë and the Georgian name in its ordinary letters, while
        // the cases send e with a separate mark and the Georgian capitals. Comparing the raw
        // characters would therefore find no clash, and those cases would fail.
        foreach (var name in new[] { "Zo\u00EB", "Wren", "Kettle", "Strasse", "\u10D2\u10D8\u10DD\u10E0\u10D2\u10D8" }) run.Server.CreatePlayer(name);

        // The board is the default arm, so a new Field value would be sent as a board entry, here
        // and in the switch that reads back, until both get an arm for it.
        var (result, answer) = field switch
        {
            Field.Player => Try<KX_ClientRenamePlayer>(run, request => request.Execute(sent)),
            Field.Guild => Try<QZ_ClientGuildCreate>(run, request => request.Execute(sent)),
            Field.Notice => Try<QZ_ClientGuildUpdateNotice>(run, request => request.Execute(sent)),
            Field.Intro => Try<QZ_ClientGuildUpdateIntro>(run, request => request.Execute(sent)),
            _ => Try<QZ_ClientGuildMessageBoardWrite>(run, request => request.Execute(sent)),
        };
        // An accepted request counts as null whatever its prompt says, so one comparison covers
        // both outcomes: a wrongly accepted text shows as null against a message, and a wrongly
        // refused one as a message against null.
        Assert.Equal(refusal, result ? null : answer);
        // Nothing is read back after a refusal. For a refused guild name there would be no guild
        // of the player's to read from.
        if (refusal is not null) return;

        // The log may hold entries that the player did not write, so the board's text is looked
        // for from the end among those that begin with her name.
        var stored = run.OnServer(player => field switch
        {
            Field.Player => player.Name,
            Field.Guild => player.Guild()!.Name,
            Field.Notice => player.Guild()!.Notice,
            Field.Intro => player.Guild()!.Intro,
            _ => player.Guild()!.Log.Last(entry => entry.Text.StartsWith("Tess:", StringComparison.Ordinal)).Text,
        });
        // The log puts the writer's name before the text, so "..." is kept as "Tess: ...". The
        // longest notice shows why kept can differ from sent: 30 words of 5 characters make 150,
        // composing splits one letter in each, which gives 180, and trimming the last space leaves
        // 179.
        Assert.Equal(field == Field.Board ? $"Tess: {kept ?? sent}" : kept ?? sent, stored);
    }

    /// <summary>
    /// Takes the outcome from the base class's result and promptMsg, so one helper serves the five
    /// request types.
    /// </summary>
    static (bool Result, string Answer) Try<T>(ServerRun run, Action<T> execute)
        where T : KX_Client, new()
    {
        // The number has to change before the request is sent, so that this request does not go
        // out under the number of an earlier one.
        KX_Client.NewSeqNo();
        var request = run.Resend(execute);
        return (request.result, request.promptMsg);
    }
}

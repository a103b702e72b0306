/*
 * Answers the requests that change a player's own profile. Marked finds each method by its
 * attribute, and Dispatcher runs it in a transaction, so a Refusal thrown midway undoes earlier
 * writes. Rerun keeps no reply: a repeat sets the same values again.
 */
namespace Lanternfall.LocalServer.Players;

/// <summary>A player's name, icon, home character and preset parties.</summary>
static class ProfileEndpoints
{
    [Endpoint("rename_player", Repeat.Rerun)]
    static Reply Rename(Call call)
    {
        PlayerNames.Give(call.Player, call.Text("newName"));
        // Give trims and composes the typed name, so the reply carries the stored one.
        return Reply.Of(new { call.Player.Name });
    }

    [Endpoint("player_set_icon", Repeat.Rerun)]
    static Reply SetIcon(Call call)
    {
        var icon = call.Int("icon");
        // An icon is a look's id plus IconOffset, so the offset comes off before the lookup.
        Refusal.Unless(HasLook(call.Player, icon - Character.IconOffset), "You have not met that keeper yet.");
        call.Player.Icon = icon;
        return Reply.Of(new { icon });
    }

    [Endpoint("player_set_home_char", Repeat.Rerun)]
    static Reply SetHomeCharacter(Call call)
    {
        var (character, look) = (call.NamedCharacter(), call.Int("charID"));
        call.RequireLook(character, look);

        // The status page names the character and not its outfit, but means the figure that it shows.
        call.Player.HomeCharacter = look == character.Id ? character.Skin : look;
        return Reply.Of(new { homeCharID = call.Player.HomeCharacter });
    }

    [Endpoint("set_party", Repeat.Rerun)]
    static Reply SetParties(Call call)
    {
        var parties = call.Objects("partyList");
        Refusal.If(parties.Length > Player.PartyLimit, "You cannot keep that many parties.");
        // Overwrites from index 0: two parties sent replace slots 0 and 1, and later slots keep
        // theirs.
        foreach (var (index, fields) in parties.Index()) call.Player.Parties[index] = Party.Read(fields, call.Player);
        return Reply.Done;
    }

    static bool HasLook(Player player, int look) => player.FindCharacterById(look) is not null || player.Skins.Contains(look);
}

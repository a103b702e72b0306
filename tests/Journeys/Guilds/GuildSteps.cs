/*
 * Builds the starting positions and small gestures that the guild journeys reuse. The starting
 * methods arrange the player on the server, and those for members and presidents also walk to the
 * guild's base before handing the journey over. The caller owns the returned journey and disposes
 * of it.
 */
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys.Guilds;

/// <summary>The stretches of road that the guild journeys share.</summary>
static class GuildSteps
{
    public const int KettleClub = 1003;

    const int Level = 12;

    public static Journey Guildless() => Journey.AtHome(player => player.SetLevel(Level));

    /// <summary>On the base of a guild that the player has just founded.</summary>
    public static Journey Presiding(int wealth = 500) => AtBase(player => player.FoundGuild("Night Owls").Wealth = wealth);

    /// <summary>On the base of an invented guild.</summary>
    public static Journey AsMember(Action<Guild>? arrange = null) => AtBase(player =>
    {
        player.Join(player.FindGuild(KettleClub));
        arrange?.Invoke(player.Guild()!);
    });

    public static T OpenGuild<T>(this Journey journey)
        where T : Screen<T> => journey.Visit<T>("GuildButton");

    /// <summary>
    /// The press has to come first, since it gives the field or dialog that receives the typed
    /// text.
    /// </summary>
    public static void Enter(this Journey journey, string field, string text)
    {
        journey.Press(field);
        journey.Type(text);
        journey.Settle();
    }

    public static void Confirm(this Journey journey)
    {
        journey.Settle();
        journey.Tap(QZ_MessageDialogClass.Live.ButtonOK);
        journey.Settle();
    }

    /// <summary>
    /// Enrolment runs last in the arrangement, so founding or joining already finds a player of
    /// level 12.
    /// </summary>
    static Journey AtBase(Action<Player> enrol)
    {
        var journey = Journey.AtHome(player =>
        {
            player.SetLevel(Level);
            player.Field([58, 74, 41, 83, 47], level: 20);
            enrol(player);
        });
        journey.OpenGuild<QZ_GuildBuildingClass>();
        return journey;
    }
}

/*
 * Offers guild positions in the shared single-choice dialog and sends the chosen one for the
 * member given to Show. The callback hears of the choice once the request has succeeded.
 */
namespace Lanternfall.Game.Screens.Guild.Editors;

/// <summary>Gives a member another position.</summary>
public sealed class QZ_GuildMemberPosEditClass : GuildChoiceEditor<QZ_GuildMemberPosEditClass>
{
    const int LineBeforeFirst = 60;

    /// <summary>
    /// Kept for Send, which runs again on a retry.
    /// </summary>
    int PlayerUID;

    public static string Describe(int textBase, int position) => ST.s(textBase + LineBeforeFirst + position);

    public void Show(string title, int stringStartID, int uid, int pos, Action<int> callback)
    {
        PlayerUID = uid;
        int[] positions =
            [QZ_GuildPosition.GUILD_PRESIDENT, QZ_GuildPosition.GUILD_VICE_PRESIDENT, QZ_GuildPosition.GUILD_MEMBER];
        // The president's position is offered only when the player holds it.
        var offered = positions.Where(position => position != QZ_GuildPosition.GUILD_PRESIDENT || OwnGuild.IsPresident);
        SetState(title, offered.Select(position => (position, Describe(stringStartID, position))), pos, sends: true, callback);
    }

    protected override void Send() => Send<QZ_ClientGuildPositionChange>(request => request.Execute(PlayerUID, Choice));
}

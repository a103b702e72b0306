namespace Lanternfall.Game.Screens.Guild;

/// <summary>The way into the guild screens, and the fetch of the guild's quest progress.</summary>
public sealed class QZ_GuildLoadingClass : Singleton<QZ_GuildLoadingClass>
{
    Action? guildGetQuestProgressCallback;

    public static QZ_GuildLoadingClass Instance => Live;

    protected override bool LastsWholeRun => true;

    /// <summary>
    /// Opens the guild base, or the menu for players without a guild. It only reads, so it keeps the sequence number.
    /// </summary>
    public void LoadGuildData()
    {
        State.ResetGuildData();
        QZ_ConnectingMsgClass.Show();
        ClientGuildInfoGetSelf();
    }

    /// <summary>A refusal is only logged: the overlay closes and the player stays where the refresh began.</summary>
    public void ClientGuildInfoGetSelf()
    {
        var refresh = new GuildExchange(Toasts: false, ErrorLine: "{0} Fail")
        {
            LogName = "SendClientGuildInfoGet",
            Cancel = CancelButtonClick,
        };
        Start(refresh.Send<QZ_ClientGuildInfoGetSelf>(request => request.Execute(), ClientGuildInfoGetSelf, _ => OpenGuild()));
    }

    /// <summary>Ends the refresh as a reply would; the guild is still the reset one, so the menu without a guild opens.</summary>
    public void CancelButtonClick() => OpenGuild();

    /// <summary>A later call's callback replaces that of a fetch that still runs.</summary>
    public void StartGuildGetQuestProgress(Action? callback)
    {
        guildGetQuestProgressCallback = callback;
        Exchange.Begin(ClientGuildGetQuestProgress);
    }

    public void ClientGuildGetQuestProgress() => Start(GuildExchange.Insistent.Send<QZ_ClientGuildGetQuestProgress>(
        request => request.Execute(), ClientGuildGetQuestProgress, _ => guildGetQuestProgressCallback?.Invoke()));

    static void OpenGuild()
    {
        if (OwnGuild.Info.guildUID != 0) Navigator.GuildBuildingButtonClick();
        else Navigator.GuildMenuButtonClick();
    }
}

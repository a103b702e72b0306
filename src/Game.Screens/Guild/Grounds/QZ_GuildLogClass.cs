/*
 * Polls the server for guild log entries and writes each one twice: to a board of five lines and
 * to a panel that keeps them all. Once started, updateLog replays the entries cached in State,
 * then requests new ones in an endless loop. Both paths go through AddLog, which puts the latest
 * addition lowest. The template supplies the two hidden rows that AddLog copies, and the buttons
 * slide the panel in and out.
 */
namespace Lanternfall.Game.Screens.Guild.Grounds;

/// <summary>
/// The guild's log: the newest entries on a board and all of them in a panel. It polls for as long as it exists.
/// </summary>
public sealed class QZ_GuildLogClass : Component
{
    internal const float PanelHiddenX = 800;

    const float PanelShownX = -100;
    const float PollSeconds = 15;
    const int BoardLines = 5;
    const float BoardPitch = 85;
    const float PanelPitch = 0.085f;
    const float EndMargin = 0.1f;
    const int InputWidth = 14;

    public Node OpenLogButton = null!;
    public Node CloseLogButton = null!;
    public Node DummyObject = null!;
    public UIFadeInOut LogLayer = null!;
    public ScrollArea ScrollableArea = null!;
    public Node DummyObject2 = null!;

    /// <summary>The message input, where a template has one.</summary>
    public Label? InputName;

    /// <summary>The board's lines, oldest first.</summary>
    readonly List<Node> LogList = [];

    /// <summary>
    /// Entries added so far; it places the next panel row and sizes the scroll area.
    /// </summary>
    int count;

    public void AddLog(string str, string t)
    {
        // The first five entries get copies; after that the oldest line is reused. With five
        // lines, a pitch of 85 puts it 425 below the template, one place past the end, and the
        // loop then slides it to 340 while the others move up.
        var line = LogList.Count < BoardLines ? Rows.Copy(DummyObject) : LogList[0];
        line.Y = DummyObject.Y - BoardPitch * LogList.Count;
        LogList.Remove(line);
        LogList.Add(Written(line));
        foreach (var (index, each) in LogList.Index())
        {
            each.Require<UIFadeInOut>().MoveEffectV(DummyObject.Y - BoardPitch * index, UIFadeInOut.DefSpeed, delay: false);
        }

        // count++ hands over the old value, so the third entry uses index 2, and the length then
        // becomes 0.085 * 3 + 0.1 = 0.355.
        Written(Rows.Copy(DummyObject2, Rows.Down(PanelPitch)(count++)));
        ScrollableArea.ContentLength = PanelPitch * count + EndMargin;

        Node Written(Node row)
        {
            (row.Child("Time").Require<Label>().Text, row.Child("Text").Require<Label>().Text) = (t, str);
            return row;
        }
    }

    public void LogListButtonClick()
    {
        (OpenLogButton.Active, CloseLogButton.Active) = (false, true);
        LogLayer.MoveEffect(PanelHiddenX, PanelShownX, delay: false);
    }

    public void LogListCloseButtonClick()
    {
        (OpenLogButton.Active, CloseLogButton.Active) = (true, false);
        LogLayer.MoveEffect(PanelHiddenX, delay: false);
    }

    public void NameKeyboardClick()
    {
        if (InputName is not null)
        {
            new TypedLine(this, InputName, text => StringCommand.Limit(text, InputWidth, autoDot: false)!).Open();
        }
    }

    /// <summary>Sends nothing: messages are posted from the management screen.</summary>
    public void MessageButton()
    {
        if (InputName is { Text.Length: > 0 }) Exchange.Begin(ClientGuildSendMessage);
    }

    public void ClientGuildSendMessage() => Exchange.HideOverlay();

    /// <summary>One poll outside the board's own rhythm.</summary>
    public void ClientGuildLogGet() => Start(SendClientGuildLogGet());

    protected override void OnStarted() => Start(updateLog());

    Routine updateLog()
    {
        KX_Log.Log("QZ_GuildLogClass: updateLog start");
        // The cache may hold another guild's entries, so it is emptied before the replay when the
        // numbers differ.
        if (State.guildLogGuildUID != OwnGuild.Info.guildUID)
        {
            State.guildLogList.Clear();
            State.guildLogLastTimestamp = State.guildLogGuildUID = 0;
        }

        State.guildLogList.ForEach(Add);
        while (true)
        {
            // The pause begins when the poll has ended, so the polls of this loop never overlap.
            yield return Wait.For(SendClientGuildLogGet());
            yield return Wait.Seconds(PollSeconds);
        }
    }

    /// <summary>Runs unseen: a failure is left to the next poll.</summary>
    Routine SendClientGuildLogGet()
    {
        var request = new QZ_ClientGuildLogGet();
        request.Execute();
        yield return Exchange.End(request);
        // A request that is still waiting, cannot be parsed or was refused adds nothing.
        if (!request.isWaiting && !request.ParseError() && request.result) request.logList.ForEach(Add);
    }

    void Add(QZ_GuildLogInfo entry) => AddLog(entry.text, $"{State.ServerTimestampToDateTime(entry.time)}");
}

namespace Lanternfall.Game.Screens.Guild.Editors;

/// <summary>Drives the single-choice dialog, either as a filter or to change a setting of the guild on the server.</summary>
public abstract class GuildChoiceEditor<T> : Component
    where T : GuildChoiceEditor<T>, new()
{
    Action<int>? delegateCallback;
    bool Connection;

    protected int Choice => Node.Require<QZ_TypeSelectClass>().Select;

    public static T CreateUI() => QZ_TypeSelectClass.CreateUI().Node.GetOrAttach<T>();

    /// <param name="sends">The server must accept the choice before the callback hears of it.</param>
    protected void SetState(
        string title, IEnumerable<(int Key, string Text)> choices, int current, bool sends, Action<int> callback)
    {
        (Connection, delegateCallback) = (sends, callback);
        var rows = new OrderedDictionary<int, string>(choices.Select(choice => KeyValuePair.Create(choice.Key, choice.Text)));
        Node.Require<QZ_TypeSelectClass>().SetState(title, rows, current, Chosen);
    }

    /// <summary>Starts the request step, at first and on a retry.</summary>
    protected abstract void Send();

    protected void Send<TRequest>(Action<TRequest> execute)
        where TRequest : KX_Client, new() => Start(GuildExchange.Quiet.Send(execute, Send, _ => HandBack()));

    void Chosen()
    {
        if (Connection) Exchange.Begin(Send);
        else HandBack();
    }

    void HandBack()
    {
        delegateCallback?.Invoke(Choice);
        Node.Destroy();
    }
}

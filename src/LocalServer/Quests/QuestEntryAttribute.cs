namespace Lanternfall.LocalServer.Quests;

/// <summary>Marks a <c>static Reply Name(Call call, Quest quest)</c> as the way into the quests of one kind.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class QuestEntryAttribute(QuestKind kind) : Attribute
{
    public QuestKind Kind => kind;
}

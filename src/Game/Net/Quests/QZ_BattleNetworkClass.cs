/*
 * Writes a battle's connection events to the log and keeps one piece of state, the opened flag,
 * which TestOpen sets, TestClose clears and TestError consults.
 */
namespace Lanternfall.Game.Net.Quests;

/// <summary>The battle's end of a live connection. No socket is opened in this version, so it only logs.</summary>
public sealed class QZ_BattleNetworkClass(QZ_BattleMainBaseClass battleMain)
{
    const string Separator = "----------------------------------------";

    public QZ_BattleMainBaseClass battleMain { get; } = battleMain;

    public bool opened { get; private set; }

    public void Init()
    {
    }

    public void TestOpen(string name, JsonObject? data)
    {
        Report("open", name, data);
        opened = true;
    }

    public void TestClose(string name, JsonObject? data)
    {
        Report("close", name, data);
        opened = false;
    }

    public void TestError(string name, JsonObject? data)
    {
        // Errors are logged only between TestOpen and TestClose; one that comes before the opening
        // or after the closing is dropped silently.
        if (opened) Report("error", name, data);
    }

    public void TestBoop(string name, JsonObject? data) => ReportMessage("test", name, data);

    public void ReceiveChat(string name, JsonObject? data) => ReportMessage("chat", name, data);

    static void Report(string kind, string name, JsonObject? data) => KX_Log.Log($"Socket {kind}: {name} {data}");

    /// <summary>
    /// With data it logs twice: the whole object, then the text of its "this" member between
    /// separators, which is blank if the member is missing. Null data gives the first entry only.
    /// </summary>
    static void ReportMessage(string kind, string name, JsonObject? data)
    {
        Report(kind, name, data);
        if (data is not null) KX_Log.Log($"{Separator}\n{data["this"]?.Text}\n{Separator}");
    }
}

namespace Lanternfall.Game.Screens.Boot.Worlds;

/// <summary>The title's list of worlds.</summary>
public sealed partial class QZ_WorldClass : Component, ITemplated
{
    const int Columns = 2;
    const float FirstX = 0.25f;
    const float FirstY = -0.12f;
    const float PitchX = 0.46f;
    const float PitchY = 0.22f;

    /// <summary>The server has answered, with a list or with a refusal.</summary>
    public bool isLoaded;

    public bool isError;

    /// <summary>The refusal said that the server does not know the account; it is left to the title to say so.</summary>
    public bool isAccountUnknown;

    readonly List<QZ_WorldButtonClass> buttons = [];
    QZ_WorldButtonClass Dummy = null!;
    ScrollArea ScrollableArea = null!;

    public UITextMeshClass Texts { get; } = new();

    public void Show()
    {
        isLoaded = isError = isAccountUnknown = false;
        Node.Active = true;
        Exchange.Begin();
        ClientGetWorldList();
    }

    void ClientGetWorldList() => Start(SendClientGetWorldList());

    Routine SendClientGetWorldList()
    {
        var request = new QZ_ClientWorldListGet();
        request.Execute();
        yield return Exchange.Reply(request, retry: ClientGetWorldList);
        isAccountUnknown = request is { result: false, accountUnknown: true };
        (isLoaded, isError) = (true, isAccountUnknown || !Exchange.Accepted(request));
        if (isError) Node.Active = false;
        else BuildList(request.worldList);
    }

    void BuildList(List<QZ_WorldData> worldList)
    {
        Rows.Show(buttons, Dummy, worldList.Count, Rows.Grid(Columns, PitchX, PitchY),
            (button, index) => button.SetInfo(index, worldList[index], mainObject: Node));
        ScrollableArea.ContentLength = PitchY * (worldList.Count / Columns) - FirstY;
    }
}

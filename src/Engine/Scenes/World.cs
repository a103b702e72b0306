namespace Lanternfall.Engine.Scenes;

/// <summary>A run's live nodes, the components that want handlers, and what is to happen at the end of the frame.</summary>
sealed class World
{
    readonly List<Component> newcomers = [];
    readonly List<Component> listeners = [];
    readonly List<Node> doomed = [];
    readonly Stack<List<Component>> spareLists = new();

    public List<Node> Roots { get; } = [];

    public string SceneName { get; private set; } = "";

    public SceneLoad? NextScene { get; set; }

    public void Enlist(Component component)
    {
        component.IsListed = true;
        newcomers.Add(component);
    }

    public void Doom(Node node) => doomed.Add(node);

    /// <summary>An empty list to work in, which handlers that run meanwhile do not share.</summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    public void StartNewcomers()
    {
        // A start handler may add newcomers of its own.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (component.IsRunning) component.StartOnce();
            if (component.IsRunning && (component.Overridden & Handlers.Broadcast) != 0) listeners.Add(component);
            else component.IsListed = false;
        }

        newcomers.Clear();
    }

    public void Send(Handlers handler)
    {
        StartNewcomers();
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            var component = listeners[i];
            if ((component.Overridden & handler) != 0 && component.IsRunning) component.Call(handler);
        }
    }

    public void EndFrame()
    {
        for (var i = 0; i < doomed.Count; i++) doomed[i].Destroy();
        doomed.Clear();
        if (NextScene is { } load && load.IsDue()) Switch(load);

        // A component is drawn first as its start handler leaves it, not as its template built it.
        StartNewcomers();
        listeners.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    void Switch(SceneLoad load)
    {
        NextScene = null;
        while (Roots.Find(root => !root.IsKept) is { } root) root.Destroy();
        SceneName = load.Name;
        try
        {
            // Every object of the scene can be found before the first of them is told of its creation.
            var roots = load.Build().ToList();
            roots.ForEach(root => root.Enter(this));
            roots.ForEach(root => root.Awaken());
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled("scene " + load.Name, exception);
        }

        load.Finish();
        Housekeeping.AtSceneChange();
    }
}

namespace Lanternfall.Engine.Scenes;

/// <summary>A component that its run knows as <see cref="instance"/>, from just before OnCreated until after OnRemoved.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    static readonly PerRun<T?> current = new();

    public static T? instance { get => current.Value; protected set => current.Value = value; }

    /// <summary>The instance, for callers that cannot run without it.</summary>
    public static T Live => instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at this moment.");

    /// <summary>
    /// True: the first copy survives scene changes, and any later one destroys its node without receiving a handler.
    /// False: the newest copy is the instance.
    /// </summary>
    protected virtual bool LastsWholeRun => false;

    /// <summary>The instance; when there is none, a new node of this name is made to carry it.</summary>
    protected static T FindOrCreate(string nodeName) =>
        instance ?? Stage.Add(new Node(nodeName)).Attach((T)Activator.CreateInstance(typeof(T), nonPublic: true)!);

    private protected sealed override bool Claim()
    {
        if (LastsWholeRun && instance is not null)
        {
            ForgetCreation();
            Node.Destroy();
            return false;
        }

        if (LastsWholeRun) Node.KeepAcrossScenes();
        instance = (T)this;
        return true;
    }

    private protected sealed override void Unclaim()
    {
        if (instance == this) instance = null;
    }
}

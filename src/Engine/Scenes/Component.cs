namespace Lanternfall.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="Scenes.Node"/>. An exception in a handler is logged and the frame goes on. A component
/// that gets copied needs a constructor without arguments; <see cref="SubtreeCopier"/> says what is copied.
/// </summary>
public abstract partial class Component : ISceneObject
{
    List<RunningRoutine>? routines;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. It governs the handlers; routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>True while the component is enabled on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Runs the first step now and the others as they fall due, until the node is deactivated or destroyed. To let a
    /// routine outlive its starter, start it on another component.
    /// </summary>
    public RunningRoutine Start(Routine steps)
    {
        var routine = new RunningRoutine(steps);
        if (IsDestroyed || !Node.IsShown)
        {
            EngineLog.Error($"The routine {routine.Name} cannot start: '{Node.Path}' is not active.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).RemoveAll(static running => running.IsDone);
        routines.Add(routine);
        Run.Current.Scheduler.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Stops every running copy of a routine: <c>Stop(nameof(CountDown))</c>.</summary>
    public void Stop(string routineName)
    {
        foreach (var routine in routines ?? [])
        {
            if (routine.Name == routineName) routine.Stop();
        }
    }

    /// <summary>Stops the running copies of a routine and starts it anew.</summary>
    public RunningRoutine Restart(Routine steps)
    {
        Stop(new RunningRoutine(steps).Name);
        return Start(steps);
    }

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes this one component off its node, now. To destroy the whole object use <c>Node.Destroy()</c>.</summary>
    public void Remove()
    {
        Retire();
        Node.Remove(this);
    }

    /// <summary>Once, as the node comes to life, active or not: fields are set, and children have had their turn.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Once for every <see cref="Clock.FixedStep"/> of scaled time.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After all frame handlers and routines.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Each time the component stops running.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>Once, as the component or its node is destroyed.</summary>
    protected virtual void OnRemoved()
    {
    }
}

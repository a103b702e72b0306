/*
 * Carries a component from attachment to destruction and turns changes of state into handler
 * calls. A live node calls Create, then RefreshActivity, which compares what should hold with
 * IsRunning and calls OnShown or OnHidden only on a difference. Retire ends the component.
 * Handlers run through Call, while the overrides found by reflection and cached per type decide
 * whether the world enlists the component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfall.Engine.Scenes;

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Handlers> overriddenByType = new();

    bool isCreated;

    /// <summary>The handlers that the class overrides; the others cost nothing.</summary>
    internal Handlers Overridden { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>True while the world has the component on one of its lists.</summary>
    internal bool IsListed { get; set; }

    internal void Bind(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on '{Node.Path}'.");
        Node = node;
    }

    internal void Create()
    {
        if (isCreated || IsDestroyed) return;
        // Set before Claim, which may undo it through ForgetCreation; OnShown and OnRemoved then
        // stay silent too.
        isCreated = true;
        Overridden = overriddenByType.GetOrAdd(GetType(), FindOverridden);
        if (Claim()) Call(Handlers.Created);
    }

    internal void RefreshActivity()
    {
        // Enabled may be set before Bind, while Node is still null; testing isCreated first keeps
        // Node from being read then.
        var shouldRun = isCreated && !IsDestroyed && Enabled && Node.IsShown;
        if (IsRunning == shouldRun) return;
        // Set before the call because handlers can re-enter: an OnShown that sets Enabled to false
        // gets OnHidden at once, nested inside it.
        IsRunning = shouldRun;
        if (shouldRun && !IsListed && (Overridden & (Handlers.Started | Handlers.Broadcast)) != 0) Run.Current.World.Enlist(this);
        Call(shouldRun ? Handlers.Shown : Handlers.Hidden);
    }

    internal void StartOnce()
    {
        if (IsStarted) return;
        IsStarted = true;
        Call(Handlers.Started);
    }

    internal void Retire()
    {
        if (IsDestroyed) return;
        // Set before any handler runs, so a nested Retire returns at once and RefreshActivity
        // sends a running component OnHidden before OnRemoved.
        IsDestroyed = true;
        StopAllRoutines();
        RefreshActivity();
        if (isCreated) Call(Handlers.Removed);
        Unclaim();
    }

    internal void Call(Handlers handler)
    {
        try
        {
            switch (handler)
            {
                case Handlers.Created: OnCreated(); break;
                case Handlers.Shown: OnShown(); break;
                case Handlers.Started: OnStarted(); break;
                case Handlers.FixedStep: OnFixedStep(); break;
                case Handlers.Frame: OnFrame(); break;
                case Handlers.LateFrame: OnLateFrame(); break;
                case Handlers.Pause or Handlers.Resume: OnPause(handler == Handlers.Pause); break;
                case Handlers.Quit: OnQuit(); break;
                case Handlers.Hidden: OnHidden(); break;
                case Handlers.Removed: OnRemoved(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled($"{GetType().Name}.On{handler}", exception);
        }
    }

    /// <summary>Runs before OnCreated; answers false when the component has given itself up.</summary>
    private protected virtual bool Claim() => true;

    /// <summary>Runs after OnRemoved.</summary>
    private protected virtual void Unclaim()
    {
    }

    /// <summary>Makes sure that a component which is giving itself up hears of nothing more.</summary>
    private protected void ForgetCreation() => isCreated = false;

    static Handlers FindOverridden(Type type)
    {
        var found = Handlers.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var overrides = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            // OnLateFrame gives LateFrame; an overridable On method without a Handlers member of
            // that name would make Enum.Parse throw.
            if (overrides && method.Name is ['O', 'n', .. var name]) found |= Enum.Parse<Handlers>(name);
        }

        // Resume has no method of its own, since OnPause serves both.
        return found.HasFlag(Handlers.Pause) ? found | Handlers.Resume : found;
    }
}

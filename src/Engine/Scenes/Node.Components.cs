using System.Reflection;

namespace Lanternfall.Engine.Scenes;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and returns it. On a live node its OnCreated runs before this returns.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        if (!IsLive) return component;
        component.Create();
        component.RefreshActivity();
        return component;
    }

    /// <inheritdoc cref="Attach{T}(T)"/>
    public T Attach<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>Attaches a component and returns the node, for building trees in one expression.</summary>
    public Node With(Component component)
    {
        Attach(component);
        return this;
    }

    /// <summary>The first component of a type, a base class or an interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template is known to hold.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAttach<T>()
        where T : Component, new() => Get<T>() ?? Attach<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>All such components on this node and below it, inactive ones included.</summary>
    public IEnumerable<T> GetAllBelow<T>()
        where T : class => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>
    /// Calls the method of this name on every component that has one, with the argument or without. It is an error
    /// when none has.
    /// </summary>
    public void Send(string methodName, object? argument = null)
    {
        var receivers = components.Select(component => (component, method: Receiver(component, methodName, argument)))
            .Where(receiver => receiver.method is not null).ToList();
        if (receivers.Count == 0) EngineLog.Error($"'{Path}' has no receiver for the message '{methodName}'.");

        foreach (var (component, method) in receivers)
        {
            try
            {
                var arguments = method!.GetParameters().Length == 0 ? null : new[] { argument };
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception exception)
            {
                EngineLog.Unhandled("message " + methodName, exception);
            }
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    static MethodInfo? Receiver(Component component, string methodName, object? argument)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = component.GetType();
        return (argument is null ? null : type.GetMethod(methodName, AnyInstance, [argument.GetType()]))
            ?? type.GetMethod(methodName, AnyInstance, Type.EmptyTypes);
    }
}

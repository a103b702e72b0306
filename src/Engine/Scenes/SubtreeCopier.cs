using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternfall.Engine.Scenes;

/// <summary>
/// Copies a subtree. Each component is constructed anew and then given its original's fields: references and method
/// handlers that point into the subtree are pointed at the copy, arrays and lists are duplicated, and any other object
/// is shared. Dictionaries, running work, fields marked <see cref="NotCopiedAttribute"/> and readonly fields that hold
/// no list keep what the constructor gave them. A lambda that captures a local cannot be redirected, so bind the
/// handlers of a row to methods.
/// </summary>
sealed class SubtreeCopier
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    public static Node Copy(Node original)
    {
        var copier = new SubtreeCopier();
        var copy = copier.CopyShape(original);
        foreach (var (from, to) in copier.components) copier.CopyFields(from, to);
        return copy;
    }

    Node CopyShape(Node original)
    {
        var copy = new Node(original.Name)
        {
            Active = original.Active,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;

        foreach (var component in original.Components)
        {
            var twin = copy.Attach((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Children) copy.Add(CopyShape(child));
        return copy;
    }

    void CopyFields(Component original, Component copy)
    {
        foreach (var field in fieldsByType.GetOrAdd(original.GetType(), CopiedFields))
        {
            var value = field.GetValue(original);
            field.SetValue(copy, field.FieldType.IsValueType ? value : Redirect(value));
        }
    }

    object? Redirect(object? value) => value switch
    {
        null or Pending => null,
        Node or Component => copies.GetValueOrDefault(value, value),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array when !array.GetType().GetElementType()!.IsValueType => RedirectAll((Array)array.Clone()),
        Array array => array.Clone(),
        IList list when IsList(list.GetType()) => RedirectAll((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    IList RedirectAll(IList items)
    {
        for (var i = 0; i < items.Count; i++) items[i] = Redirect(items[i]);
        return items;
    }

    Delegate Retarget(Delegate handler) => handler.Target is not null && copies.TryGetValue(handler.Target, out var target)
        ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
        : handler;

    static FieldInfo[] CopiedFields(Type type) =>
        type == typeof(Component) ? [] : [.. CopiedFields(type.BaseType!), .. type.GetFields(Declared).Where(IsCopied)];

    static bool IsCopied(FieldInfo field) =>
        !field.IsDefined(typeof(NotCopiedAttribute))
        && !field.FieldType.IsAssignableTo(typeof(IDictionary))
        && (!field.IsInitOnly || field.FieldType.IsArray || IsList(field.FieldType) || IsInitProperty(field));

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The field behind an init property is readonly, yet it holds what the template set.</summary>
    static bool IsInitProperty(FieldInfo field) =>
        field.Name is ['<', .. var rest]
        && field.DeclaringType!.GetProperty(rest[..rest.IndexOf('>')], Declared) is { CanWrite: true };
}

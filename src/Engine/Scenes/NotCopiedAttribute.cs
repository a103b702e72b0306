namespace Lanternfall.Engine.Scenes;

/// <summary>Marks a component's field, such as a cache, that a copy of the component starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

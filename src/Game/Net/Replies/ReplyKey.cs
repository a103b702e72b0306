namespace Lanternfall.Game.Net.Replies;

/// <summary>A key that a reply may carry, and what its value does.</summary>
public readonly record struct ReplyKey(string Name, Action<JsonValue> Read);

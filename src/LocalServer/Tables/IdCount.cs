namespace Lanternfall.LocalServer.Tables;

/// <summary>So many of an item or a character.</summary>
public sealed record IdCount(int Id, int Count);

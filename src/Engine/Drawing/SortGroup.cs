namespace Lanternfall.Engine.Drawing;

/// <summary>Sorts its subtree as one unit at its node's z; z inside it only orders the parts among themselves.</summary>
public sealed class SortGroup : Component;

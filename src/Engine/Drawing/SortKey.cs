namespace Lanternfall.Engine.Drawing;

/// <summary>The drawing order: larger z first and then tree order, first between sort groups and then inside one.</summary>
readonly record struct SortKey(float UnitZ, int UnitIndex, float Z, int Index) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        UnitZ != other.UnitZ ? other.UnitZ.CompareTo(UnitZ)
        : UnitIndex != other.UnitIndex ? UnitIndex - other.UnitIndex
        : Z != other.Z ? other.Z.CompareTo(Z)
        : Index - other.Index;
}

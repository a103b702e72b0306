namespace Lanternfall.Game.Tables.Growth;

/// <summary>An experience curve of characters.</summary>
public sealed class QZ_ExpTableDefine
{
    public int ID;

    /// <summary>By level, the total experience at which it begins. From level 2 up, 0 means no such level.</summary>
    public readonly int[] exp = new int[QZ_Define.MAX_LEVEL + 1];
}

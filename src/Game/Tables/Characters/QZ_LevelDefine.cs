namespace Lanternfall.Game.Tables.Characters;

/// <summary>The stats of one character at each level.</summary>
public sealed class QZ_LevelDefine
{
    /// <summary>Indexed by level. A level without a row in the file has all stats 0; nothing is interpolated.</summary>
    public readonly QZ_CharStats[] stat = [.. Enumerable.Range(0, QZ_Define.MAX_LEVEL + 1).Select(_ => new QZ_CharStats())];
}

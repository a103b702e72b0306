namespace Lanternfall.Game.Tables.Growth;

/// <summary>A character's stories, in the order in which they are listed.</summary>
public sealed class QZ_CharDramaDefine
{
    public int id;
    public readonly List<QZ_CharDramaCondition> drama = [];
}

namespace Lanternfall.Game.Tables.Characters;

/// <summary>The power-up steps of one character.</summary>
public sealed class QZ_CharPowerUpDefine
{
    public int charID;

    public readonly QZ_CharPowerUpStep[] data =
        [.. Enumerable.Range(0, QZ_Define.MAX_CHAR_POWER_UP + 1).Select(_ => new QZ_CharPowerUpStep())];

    readonly QZ_CharPowerUpStep emptyData = new();

    /// <summary>The step of this number; an empty step for a number out of range.</summary>
    public QZ_CharPowerUpStep GetData(int step) => data.ElementAtOrDefault(step) ?? emptyData;
}

namespace Lanternfall.Game.Tables.Players;

/// <summary>A title that a player can hold. Its name and description are in the string table.</summary>
public sealed class KX_PlayerTitleDefine
{
    public int id;
    public string endTime = "";
    public Color color;
    public int effect;
}

namespace Lanternfall.Game.Tables.Items;

/// <summary>An item that a player can hold. Screens take its name, description and icon by its id, not from here.</summary>
public sealed class QZ_ItemDefine
{
    public int ID;
    public string name = "";
    public int icon;
    public int maxOwn;

    /// <summary>An item priced at 0 or less cannot be sold.</summary>
    public int sellPrice;

    public string des = "";
    public QZ_ItemType type;
}

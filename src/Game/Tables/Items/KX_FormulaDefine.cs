namespace Lanternfall.Game.Tables.Items;

/// <summary>An alchemy formula: the item that it makes and those that it uses up.</summary>
public struct KX_FormulaDefine
{
    public int id;
    public int output;
    public ITEM_INPUT[]? input;

    /// <summary>An item that a formula uses up, and how many of it.</summary>
    public struct ITEM_INPUT
    {
        public int item;
        public int count;
    }
}

namespace Lanternfall.Game.Tables.Items;

/// <summary>An item that a recipe uses up, and how many of it.</summary>
public sealed class QZ_SynthesizeInput
{
    public int id;
    public int count;
}

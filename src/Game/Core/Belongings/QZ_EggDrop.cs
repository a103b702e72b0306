namespace Lanternfall.Game.Core.Belongings;

/// <summary>A character gained by a battle or a summon.</summary>
public struct QZ_EggDrop
{
    /// <summary>The character's id.</summary>
    public int eggID;

    public int eggLevel;
    public int eggSync;

    /// <summary>The unique id of the new character.</summary>
    public int UID;
}

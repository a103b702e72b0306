namespace Lanternfall.Game.Screens.Home.Bars;

/// <summary>Finds out whether there is something to do for any of the player's characters.</summary>
public static class CharacterHints
{
    /// <summary>Computes the hints whose data has changed; the others keep their value.</summary>
    public static void Refresh(QZ_RedPointMarkTable marks)
    {
        var owned = State.charData;
        if (TakeDirty(ref marks.isDirtyCharLevelNSkill)) marks.CharLevelNSkill = owned.Exists(QZ_RedPointMarkTable.CanLearnSkill);
        if (TakeDirty(ref marks.isDirtyCharEquip)) marks.CharEquip = owned.Exists(CanEquipOrPowerUp);
        if (TakeDirty(ref marks.isDirtyCharFragment)) marks.CharFragment = owned.Exists(CharacterGrowth.CanRaiseRarity);
        if (TakeDirty(ref marks.isDirtyCharShard)) marks.ValiCharShard();
        marks.isDirtyCharAll = false;

        bool TakeDirty(ref bool flag)
        {
            var wasDirty = flag || marks.isDirtyCharAll;
            flag = false;
            return wasDirty;
        }
    }

    static bool CanEquipOrPowerUp(QZ_CharData character)
    {
        var wanted = character.CurrentStep().slot;
        var empty = Enumerable.Range(0, QZ_Define.MAX_CHAR_EQUIP_SLOT).Where(slot => character.equipSlot[slot] == 0).ToList();
        return empty.Count == 0 || empty.Exists(slot => Bag.IsAtHand(wanted[slot]));
    }
}

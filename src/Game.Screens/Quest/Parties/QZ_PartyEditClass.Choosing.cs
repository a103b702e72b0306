/*
 * Turns taps on slots and character tiles into changes of the edited party. SelectSlot and
 * SelectChar each complete a pair through Assign if the other half is pending, or else remember
 * their own half in curSlot or curChar. Two slots tapped in turn swap their members.
 */
namespace Lanternfall.Game.Screens.Quest.Parties;

// A slot and a character are paired by tapping both, in either order. At most one of the two is pending.
public sealed partial class QZ_PartyEditClass
{
    int curSlot = None;
    /// <summary>
    /// 0 is a real choice here, the remove tile, so None has to be -1.
    /// </summary>
    int curChar = None;

    public void Slot1Button() => SelectSlot(0);

    public void Slot2Button() => SelectSlot(1);

    public void Slot3Button() => SelectSlot(2);

    public void Slot4Button() => SelectSlot(3);

    public void Slot5Button() => SelectSlot(4);

    public void SelectSlot(int slot)
    {
        if (curChar != None)
        {
            Assign(slot, curChar);
        }
        else if (curSlot == slot)
        {
            SetPendingSlot(None);
        }
        else if (curSlot == None || (Members[curSlot] == 0 && Members[slot] == 0))
        {
            // Two empty slots have nothing to swap, so the pending mark just moves.
            SetPendingSlot(slot);
        }
        else
        {
            // Kept because the first Seat overwrites it. With 7 in slot 0 and slot 3 empty, 7 ends
            // in slot 3 and slot 0 becomes empty.
            var moved = Members[curSlot];
            Seat(curSlot, Members[slot]);
            Seat(slot, moved);
            SetPendingSlot(None);
        }
    }

    /// <param name="uid">0 is the remove tile. The tile has already toggled its own highlight.</param>
    public void SelectChar(int uid)
    {
        if (curSlot != None)
        {
            Assign(curSlot, uid);
            return;
        }

        if (curChar != None) TileOf(curChar).SelectDisplay(false);
        curChar = curChar == uid ? None : uid;
    }

    /// <summary>
    /// None matches no index, so it clears the highlight of each slot.
    /// </summary>
    void SetPendingSlot(int slot)
    {
        curSlot = slot;
        foreach (var (index, button) in SlotButton.Index()) button.slotSelect.SelectDisplay(index == slot);
    }

    void Assign(int slot, int uid)
    {
        var previous = Members[slot];
        TileOf(previous).ResetState();
        TileOf(uid).SelectDisplay(false);

        // Pairing a slot with its own occupant empties it.
        var occupant = uid == previous ? 0 : uid;
        if (occupant != 0)
        {
            // Leaves the old slot first, so that the character does not hold two.
            if (Array.IndexOf(Members, occupant) is var oldSlot and >= 0) Seat(oldSlot, 0);
            TileOf(occupant).SelectEnable(false);
            TileOf(occupant).EquipingEnable(true);
        }

        Seat(slot, occupant);
        ShowPower();
        SetPendingSlot(None);
        curChar = None;
    }

    /// <summary>
    /// A uid without a tile falls back to the remove tile, so callers need no null check.
    /// </summary>
    QZ_SlotSelectClass TileOf(int uid) => (CharButtonList.Find(tile => tile.UID == uid) ?? DummyRemoveButton).slotSelect;
}

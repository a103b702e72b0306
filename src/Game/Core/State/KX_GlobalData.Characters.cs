namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    public List<QZ_CharData> charData = [];
    public int charDataTS;

    /// <summary>The key by which <see cref="charData"/> was last sorted.</summary>
    public int charSortType = QZ_Define.SORT_DEFAULT;

    /// <summary>The ids of all characters ever obtained.</summary>
    public Dictionary<int, bool> charGain = [];

    /// <summary>The unique ids of the characters that are away exploring.</summary>
    public Dictionary<int, bool> exploreCharUID = [];

    public List<int> skinList = [];
    public List<int> charDramaClearData = [];

    // The unique ids of locked characters, and the changes that the server has not been told of.
    public List<int> charLockData = [];
    public List<int> charLockDirty = [];
    public List<int> charUnlockDirty = [];
    public int charLockUploaded;

    public QZ_CharData? FindCharByUID(int uid) => charData.Find(owned => owned.UID == uid);

    public QZ_CharData? FindCharByID(int id) => charData.Find(owned => owned.ID == id);

    /// <summary>The character after this one, wrapping round; null when the player owns none.</summary>
    public QZ_CharData? FindNextChar(QZ_CharData character) =>
        charData.ElementAtOrDefault(PositionOf(character) + 1) ?? charData.FirstOrDefault();

    /// <summary>The character before this one, wrapping round; null when the player owns none.</summary>
    public QZ_CharData? FindBackChar(QZ_CharData character) =>
        charData.ElementAtOrDefault(PositionOf(character) - 1) ?? charData.LastOrDefault();

    public bool StoreNewCharacter(QZ_CharData character)
    {
        charData.Add(character);
        character.ValidateCombatPower();
        return true;
    }

    /// <summary>Writes a reply's character into the owned record, so that screens holding it see the change.</summary>
    public bool UpdateCharacter(QZ_CharData changed)
    {
        if (FindCharByUID(changed.UID) is not { } owned) return StoreNewCharacter(changed);
        owned.Assign(changed);
        owned.ValidateCombatPower();
        return true;
    }

    public bool DeleteCharacter(int uid) => charData.RemoveFirst(owned => owned.UID == uid);

    public void DeleteAllCharacter() => charData.Clear();

    /// <summary>Sorts by one of the SORT keys of <see cref="QZ_Define"/>; by the key in force only when forced.</summary>
    public void CharSorting(int key, bool force)
    {
        if (!force && key == charSortType) return;
        if (key == QZ_Define.SORT_POWER && charData is [{ combatPower: 0 }, ..])
        {
            charData.ForEach(owned => owned.ValidateCombatPower());
        }

        var sorted = CharacterOrder.By(key, charData);
        charSortType = sorted is null ? QZ_Define.SORT_DEFAULT : key;
        charData.Refill([.. sorted ?? charData.OrderBy(owned => owned.UID)]);
    }

    public void AddCharGain(int id) => charGain[id] = true;

    public bool FindCharGain(int id) => charGain.GetValueOrDefault(id);

    public int CharGainTotal() => charGain.Values.Count(gained => gained);

    public void AddExploreCharUID(int uid) => exploreCharUID[uid] = true;

    public bool CheckExploreCharUID(int uid) => exploreCharUID.GetValueOrDefault(uid);

    public void AddSkinList(int skinID) => AddOnce(skinList, skinID);

    public bool CheckSkinExist(int skinID) => skinList.Contains(skinID);

    public bool CheckCharDramaClear(int dramaID) => dramaID != 0 && charDramaClearData.Contains(dramaID);

    public bool GetLockChar(int uid) => uid != 0 && charLockData.Contains(uid);

    public void LockChar(int uid)
    {
        AddOnce(charLockDirty, uid);
        charUnlockDirty.Remove(uid);
        AddOnce(charLockData, uid);
    }

    public void UnLockChar(int uid)
    {
        AddOnce(charUnlockDirty, uid);
        charLockDirty.Remove(uid);
        charLockData.Remove(uid);
    }

    static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id)) ids.Add(id);
    }

    int PositionOf(QZ_CharData character) => charData.FindIndex(owned => owned.UID == character.UID);

    void ResetCharacters()
    {
        charData.Clear();
        charGain.Clear();
        exploreCharUID.Clear();
        skinList.Clear();
        charDataTS = 0;
    }
}

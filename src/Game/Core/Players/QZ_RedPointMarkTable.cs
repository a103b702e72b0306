namespace Lanternfall.Game.Core.Players;

/// <summary>The red points that tell of something new or something to do. Only the notice and skin marks are saved.</summary>
public sealed class QZ_RedPointMarkTable
{
    static readonly JsonFields<QZ_RedPointMarkTable> fields = new JsonFields<QZ_RedPointMarkTable>()
        .Member("notice", marks => WriteMarks(marks.Notice), (marks, value) => ReadMarks(value, marks.Notice))
        .Member("skin", marks => WriteMarks(marks.Skin), (marks, value) => ReadMarks(value, marks.Skin));

    // A dirty flag says that the data behind a hint has changed. Whoever computes the hint again clears it.
    public bool isDirtyNotice = true;
    public bool isDirtyCharAll = true;
    public bool isDirtyCharPowerUpOrEquip = true;
    public bool isDirtyCharEquip = true;
    public bool isDirtyCharLevelNSkill = true;
    public bool isDirtyCharFragment = true;
    public bool isDirtyCharShard = true;
    public bool isDirtyDrama = true;
    public bool isDirtyAchievement = true;
    public bool isDirtyItemSkin = true;

    public bool CharPowerUpOrEquip;
    public bool CharEquip;
    public bool CharLevelNSkill;
    public bool CharFragment;
    public bool CharShard;
    public bool CharSkin;
    public bool Achievement;
    public bool ItemSkin;

    /// <summary>True for the notices that the player has opened, by id and start time.</summary>
    public Dictionary<string, bool> Notice = [];

    /// <summary>The skins gained and not yet looked at; presence alone counts.</summary>
    public Dictionary<string, bool> Skin = [];

    /// <summary>The characters that have a skill to learn; presence alone counts.</summary>
    public Dictionary<int, bool> CharHints = [];

    public int NoticeCount => Notice.Count;

    public static bool CanLearnSkill(QZ_CharData character) =>
        QZ_SkillTreeTable.Instance.GetSkillTreeTable(character.ID).skillList.Exists(skill =>
            skill.skillID != 0 && skill.learnCharLevel <= character.level && !character.skillData.ContainsKey(skill.skillID));

    public void Reset()
    {
        Notice.Clear();
        Skin.Clear();
    }

    public JsonObject GetJSONObject() => fields.Write(this);

    public void ParseJSONObject(JsonValue json) => fields.Read(json, this);

    public bool IsNewNotice(int id, string timeStr) => !Notice.GetValueOrDefault(NoticeKey(id, timeStr));

    public void SetNoticeMark(int id, string timeStr) => Notice.TryAdd(NoticeKey(id, timeStr), true);

    /// <summary>Keeps a mark for exactly the notices of the notice table, unless their number already agrees.</summary>
    public void ValiNotice()
    {
        var notices = QZ_NoticeTable.Instance.noticeMap;
        if (Notice.Count == notices.Count) return;
        var keys = notices.Select(notice => NoticeKey(notice.ID, notice.startTime));
        Notice = keys.Distinct().ToDictionary(key => key, key => Notice.GetValueOrDefault(key));
    }

    public void SetCharSkinMark(int id)
    {
        Skin[id.ToString()] = true;
        CharSkin = true;
    }

    public void RemoveCharSkinMark(int id)
    {
        Skin.Remove(id.ToString());
        CharSkin = Skin.Count > 0;
    }

    public bool IsNewCharSkin(int id) => Skin.ContainsKey(id.ToString());

    public void ValiCharLevelNSkill()
    {
        isDirtyCharLevelNSkill = false;
        KX_GlobalData.Instance.charData.ForEach(ValiCharLevelNSkill);
    }

    public void ValiCharLevelNSkill(QZ_CharData character)
    {
        if (CanLearnSkill(character)) CharHints.TryAdd(character.ID, true);
        else CharHints.Remove(character.ID);
    }

    public bool GetMarkCharLevelNSkill() => CharHints.Count > 0;

    /// <summary>Finds out whether the player holds enough shards for a character not yet owned.</summary>
    public void ValiCharShard()
    {
        var state = KX_GlobalData.Instance;
        isDirtyCharShard = false;
        CharShard = QZ_CharacterTable.Instance.GetCharacterTable().Values.Any(define =>
            define is { ID: not 0, shardID: not 0 }
            && state.FindCharByID(define.ID) is null
            && state.GetItemData(define.shardID).count is var held and not 0
            && held >= define.shardCount);
    }

    /// <summary>Finds out whether the player holds an item that gives a skin.</summary>
    public void ValiItemSkin()
    {
        isDirtyItemSkin = false;
        ItemSkin = KX_GlobalData.Instance.itemData.Any(item =>
            item is { itemID: not 0, count: not 0 } && QZ_ItemTable.Instance.Find(item.itemID)?.type == QZ_ItemType.SKIN);
    }

    // No separator: save files hold the keys in this form.
    static string NoticeKey(int id, string startTime) => id + startTime;

    static JsonObject WriteMarks(Dictionary<string, bool> marks)
    {
        var json = new JsonObject();
        foreach (var (key, mark) in marks) json.Add(key, JsonValue.OfBoolean(mark));
        return json;
    }

    static void ReadMarks(JsonValue json, Dictionary<string, bool> marks)
    {
        foreach (var (key, mark) in json.Members) marks[key.Name] = mark.IsTrue;
    }
}

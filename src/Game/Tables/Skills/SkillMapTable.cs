namespace Lanternfall.Game.Tables.Skills;

/// <summary>A table of skill definitions by id. Of two with one id, the first stays.</summary>
public abstract class SkillMapTable<T>(params string[] fileNames) : DirectTable<T>
    where T : SkillMapTable<T>
{
    public readonly Dictionary<int, KX_SkillDefine> skillMap = [];
    public readonly KX_SkillDefine emptySkill = new();

    protected sealed override TableFile[] Sources => [.. fileNames.Select(name => new TableFile(name, ParseSkillTable))];

    public KX_SkillDefine GetSkillDefine(int skillID) =>
        skillMap.FindOr(skillID, emptySkill, "ERROR: GetSkillDefine: skillID not exist:", KX_Log.Error);

    protected sealed override void Clear() => skillMap.Clear();

    protected sealed override Routine Prepare()
    {
        yield return Wait.Frame;
        KX_Log.Warning(typeof(T).Name + ": Start load");
    }

    /// <summary>Every array of the file is a list of skills, whatever its name.</summary>
    void ParseSkillTable(JsonObject file)
    {
        foreach (var json in file.SelectMany(member => member.Value.Objects))
        {
            var skill = KX_SkillDefine.ParseSkillJSONObject(new KX_SkillDefine(), json);
            if (skill.ID >= 1) skillMap.AddFirst(skill.ID, skill, typeof(T).Name, KX_Log.Log);
        }
    }
}

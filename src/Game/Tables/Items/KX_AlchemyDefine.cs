namespace Lanternfall.Game.Tables.Items;

/// <summary>The alchemy formulas. The synthesis screens use <see cref="QZ_ItemSynthesizeTable"/> instead.</summary>
public sealed class KX_AlchemyDefine : DirectTable<KX_AlchemyDefine>
{
    public const string NAME = "KX_AlchemyDefine";

    static readonly KX_FormulaDefine dummyFormula = new();

    public KX_FormulaDefine[]? FormulaList;

    public static KX_AlchemyDefine Instance => FindOrCreate("AlchemyDefine");

    protected override TableFile[] Sources => [new(NAME, ParseJson)];

    protected override bool LogsBuiltInCopy => true;

    /// <summary>The first formula of this id, or an empty one.</summary>
    public KX_FormulaDefine Find(int id) => (FormulaList ?? []).FirstOrDefault(formula => formula.id == id, dummyFormula);

    protected override void Clear() => FormulaList = null;

    protected override void LogError(string line)
    {
        // Nothing depends on the formulas, so a broken file is not reported.
    }

    static KX_FormulaDefine ReadFormula(JsonObject json) => new()
    {
        id = json["id"]?.Int ?? 0,
        output = json["output"]?.Int ?? 0,
        input = [.. json.Require("input").RequireArray().Select(input => ReadInput(input.RequireObject()))],
    };

    static KX_FormulaDefine.ITEM_INPUT ReadInput(JsonObject json) =>
        new() { item = json["item"]?.Int ?? 0, count = json["count"]?.Int ?? 0 };

    /// <summary>Unlike the other files, this one's keys are matched with their case.</summary>
    void ParseJson(JsonObject json)
    {
        if (json["Formula"] is not JsonArray formulas) return;

        FormulaList = new KX_FormulaDefine[formulas.Count];
        foreach (var (index, formula) in formulas.Index()) FormulaList[index] = ReadFormula(formula.RequireObject());
    }
}

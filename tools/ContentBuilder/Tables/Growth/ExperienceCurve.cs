namespace Lanternfall.ContentBuilder.Tables.Growth;

/// <summary>The total experience at which each character level begins. Each level asks for one step more than the last.</summary>
public abstract class ExperienceCurve(string letter) : ITableGenerator
{
    public string Name => "QZ_ExpTable" + letter;

    public JsonNode Generate(TableSources sources)
    {
        var curves = sources.Read("generated/growth")["experience"]!;
        var step = (int)curves["steps"]![letter]!;
        var rows = new JsonArray(Row(0, 0));
        var total = 0;
        for (var level = 1; level <= (int)curves["levels"]!; level++)
        {
            rows.Add(Row(level, total));
            total += step * (level + 1);
        }

        return new JsonObject { ["ExpTable"] = rows };
    }

    static JsonObject Row(int level, int exp) => new() { ["level"] = level, ["exp"] = exp };

    // The builder makes one table of each generator class.
    sealed class A() : ExperienceCurve(nameof(A));

    sealed class B() : ExperienceCurve(nameof(B));

    sealed class C() : ExperienceCurve(nameof(C));

    sealed class D() : ExperienceCurve(nameof(D));

    sealed class E() : ExperienceCurve(nameof(E));

    sealed class F() : ExperienceCurve(nameof(F));

    sealed class G() : ExperienceCurve(nameof(G));
}

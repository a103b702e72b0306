/*
 * Turns a sort key into a LINQ ordering, ranked by the character's own fields, by its table
 * definition through ByTable, or by TotalPowerStats through ByStat. The result is deferred:
 * sorting happens when it is enumerated, on the values of that moment, and the source keeps its
 * order.
 */
namespace Lanternfall.Game.Core.Belongings;

/// <summary>The orders in which the player can list their characters.</summary>
static class CharacterOrder
{
    /// <summary>Gives null for a key that has no order of its own. Stats count as they were last computed.</summary>
    public static IEnumerable<QZ_CharData>? By(int key, IEnumerable<QZ_CharData> characters) => key switch
    {
        QZ_Define.SORT_ID => characters.OrderBy(owned => owned.ID),
        QZ_Define.SORT_LV => characters.OrderByDescending(owned => owned.level),
        QZ_Define.SORT_RARE => characters.ByTable(define => define.rare),
        QZ_Define.SORT_COST => characters.ByTable(define => define.cost),
        QZ_Define.SORT_TYPE => characters.ByTable(define => define.type.FirstOrDefault()),
        QZ_Define.SORT_HP => characters.ByStat(stats => stats.HP),
        QZ_Define.SORT_ATK => characters.ByStat(stats => stats.STR),
        QZ_Define.SORT_DEX => characters.ByStat(stats => stats.DEX),
        QZ_Define.SORT_INT => characters.ByStat(stats => stats.INT),
        QZ_Define.SORT_ARMOR => characters.ByStat(stats => stats.armor),
        QZ_Define.SORT_RESIST => characters.ByStat(stats => stats.resist),
        QZ_Define.SORT_POWER =>
            characters.OrderByDescending(owned => owned.combatPower).ThenBy(owned => owned.level).ThenBy(owned => owned.ID),
        _ => null,
    };

    /// <summary>
    /// Highest rank first, equal ranks by ascending ID: IDs 20, 10 and 12 with ranks 5, 3 and 5
    /// come out as 12, 20, 10.
    /// </summary>
    static IEnumerable<QZ_CharData> ByTable(this IEnumerable<QZ_CharData> characters, Func<QZ_CharacterDefine, int> rank) =>
        characters.OrderByDescending(owned => rank(QZ_CharacterTable.Instance.GetCharDefine(owned.ID))).ThenBy(owned => owned.ID);

    /// <summary>
    /// There is no second key; the sort is stable, so characters with equal stats keep their
    /// incoming order.
    /// </summary>
    static IEnumerable<QZ_CharData> ByStat(this IEnumerable<QZ_CharData> characters, Func<QZ_CharStats, float> stat) =>
        characters.OrderByDescending(owned => stat(owned.TotalPowerStats));
}

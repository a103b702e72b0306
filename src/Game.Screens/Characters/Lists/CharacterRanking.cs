namespace Lanternfall.Game.Screens.Characters.Lists;

/// <summary>What the lists share about the order of the owned characters.</summary>
static class CharacterRanking
{
    const int FirstKeyName = 50;

    static readonly PerRun<bool> isFirstInit = new(() => true);

    public static string NameOf(int sortKey) => ST.sys(FirstKeyName + sortKey);

    /// <summary>Sorts once in a run. From then on, whatever changes a character keeps the order.</summary>
    public static void EnsureSorted()
    {
        if (!isFirstInit.Value) return;

        isFirstInit.Value = false;
        State.charData.ForEach(character => character.ValidateCombatPower());
        State.CharSorting(State.charSortType, force: true);
    }
}

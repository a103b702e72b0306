namespace Lanternfall.Game.Tables.Loading;

/// <summary>A character pack that only battles need: it loads when asked, and after the level table too.</summary>
public abstract class BattlePackTable<T> : CharacterPackTable<T>
    where T : BattlePackTable<T>
{
    protected sealed override bool LoadsWhenStarted => false;

    protected override Routine Prepare()
    {
        yield return Wait.Until(() => QZ_CharacterTable.Instance.loaded && QZ_LevelTable.Instance.loaded);
    }
}

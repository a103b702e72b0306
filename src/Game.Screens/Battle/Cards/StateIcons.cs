/*
 * Turns a bit mask of states into a row of sprites, one for each set bit that has a sprite name.
 * Build makes the hidden template icon, and Show hands it to Rows.Show with the icon list, but
 * only when the mask differs from the last one.
 */
namespace Lanternfall.Game.Screens.Battle.Cards;

/// <summary>The row of icons for the states that an actor is in.</summary>
public sealed class StateIcons : Component
{
    const float Pitch = 50;

    readonly List<SpriteRenderer> buffIconList = [];
    SpriteRenderer dummyBuffIcon = null!;
    ulong buffState;

    public IEnumerable<string> Shown => buffIconList.Where(icon => icon.Node.Active).Select(icon => icon.SpriteName);

    public static StateIcons Build()
    {
        var dummy = Kit.Sprite("condition_icon001", (48, 48)).Called("DummyBuff").Hidden();
        return Kit.Named("BuffList", dummy).Attach(new StateIcons { dummyBuffIcon = dummy });
    }

    public void Show(ulong states)
    {
        if (states == buffState) return;
        buffState = states;
        // A bit's position is its index in spriteName: states 5 (binary 101) picks entries 0 and
        // 2, unless their names are empty.
        var names = QZ_BuffState.spriteName.Where((name, bit) => name != "" && (states >> bit & 1) != 0).ToList();
        Rows.Show(buffIconList, dummyBuffIcon, names.Count, Rows.Across(Pitch), (icon, index) => icon.SpriteName = names[index]);
    }
}

/*
 * Compares the templated screens alive now with those of the previous probe, and tallies as
 * outlived each one still present after the page it stood with was destroyed and left, except
 * message screens.
 */
namespace Lanternfall.Journeys.Abuse;
sealed partial class Monkey
{
    Component? lastPage; List<Component> lastScreens = [];
    static bool Is(Type? t, Type g) => t is not null && (t.IsGenericType && t.GetGenericTypeDefinition() == g || Is(t.BaseType, g));
    void Probe()
    {
        var all = Stage.FindAll<Component>().Where(c => c is ITemplated && Is(c.GetType(), typeof(Screen<>))).ToList();
        var page = all.Find(c => Is(c.GetType(), typeof(Page<>)));
        if (lastPage is { IsDestroyed: true } && page != lastPage)
            foreach (var c in all.Intersect(lastScreens)) if (c is not (QZ_MessageClass)) tally.Count("Outlived", c.GetType().Name + "<" + lastPage.GetType().Name);
        (lastPage, lastScreens) = (page, all);
    }
}

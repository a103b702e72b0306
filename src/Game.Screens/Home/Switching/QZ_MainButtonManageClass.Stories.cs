/*
 * Queues the drama memory screen through Switch, whose show step opens it over the default
 * background.
 */
using Lanternfall.Game.Screens.Story.Replay;

namespace Lanternfall.Game.Screens.Home.Switching;

public sealed partial class QZ_MainButtonManageClass
{
    public void DramaMemoryButtonClick() => Switch<QZ_DramaMemoryClass>(ShowDramaMemory);

    void ShowDramaMemory() => Open<QZ_DramaMemoryClass>().Show();
}

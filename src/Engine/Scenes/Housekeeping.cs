namespace Lanternfall.Engine.Scenes;

/// <summary>
/// The tidying that waits for a change of scene. The picture then changes wholesale, most often to or from a loading
/// screen, so a longer frame goes unseen, and what the old scene alone used can go. The engine forgets the rendered glyphs
/// and the assets that nothing holds, and counts the change in the frame's list; the window's painter then frees the
/// textures that no longer draw, the pages of the built-in atlases among them, and tidies the process's heaps, which are
/// its host's to tidy rather than one run's. Within a scene none of this happens, so switching pages keeps what it draws.
/// </summary>
static class Housekeeping
{
    public static void AtSceneChange()
    {
        Display.State.SceneChanges++;
        Display.State.Glyphs.Empty();
        Resources.UnloadUnused();
    }
}

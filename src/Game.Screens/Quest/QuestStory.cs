namespace Lanternfall.Game.Screens.Quest;

/// <summary>Plays the story before or after a quest.</summary>
public static class QuestStory
{
    /// <param name="script">Empty for no story.</param>
    /// <param name="skipped">Runs in place of <paramref name="ended"/> when there is no story, or no such script.</param>
    public static Routine Play(Node host, string script, Action ended, Action skipped)
    {
        if (script.Length > 0) yield return QZ_DramaLoaderClass.Load(host, script);

        if (script.Length == 0 || QZ_DramaTableClass.Instance.notExist) skipped();
        else QZ_DramaClass.CreateUI().ShowDrama(ended);
    }
}

namespace Lanternfall.Game.Screens.Battle;

// The story scenes that play over the field.
public sealed partial class QZ_BattleMainClass
{
    const string WinStory = "BattleWinDrama";
    const string DefaultStory = "DramaView";

    /// <summary>A story takes the battle off auto play and back to normal speed, so that nothing moves on behind it.</summary>
    public void CheckTurnPlayDrama()
    {
        var name = Entry.dramaList.ElementAtOrDefault(curBattleSectionIndex)?.ElementAtOrDefault(State.GetSectionTurnCount() - 1);
        if (string.IsNullOrEmpty(name)) return;
        SetAuto(false);
        SetSpeed(1);
        Start(DisplayDrama(name, callback: null, charID: 0));
    }

    /// <summary>The end action runs even when there is no such script.</summary>
    public Routine DisplayDrama(string dramaName, Action? callback, int charID)
    {
        yield return QZ_DramaLoaderClass.Load(Node, dramaName == "" ? DefaultStory : dramaName);
        if (QZ_DramaTableClass.Instance.notExist) callback?.Invoke();
        else QZ_DramaClass.CreateUI().ShowDrama(callback, charID, true);
    }

    public void PlayerWinDrama(Action callback) =>
        Start(DisplayDrama(WinStory, callback, FindRandomChar(PlayerSide)?.skinID ?? 0));

    /// <summary>The story leaves the field first, so that a retry or a refusal is not asked over its last line.</summary>
    public void PlayerWinDramaCallback()
    {
        QZ_DramaClass.DestroyUI();
        ClientCompleteQuest();
    }

    public override void EditorResetBattle() => QZ_DramaClass.DestroyUI();
}

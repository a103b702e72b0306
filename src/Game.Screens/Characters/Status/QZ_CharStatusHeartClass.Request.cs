namespace Lanternfall.Game.Screens.Characters.Status;

public sealed partial class QZ_CharStatusHeartClass
{
    int heartAfterGiving;

    public void ClientAddCharHeart() => Start(SendClientAddCharHeart());

    Routine SendClientAddCharHeart()
    {
        var request = new QZ_ClientAddCharHeart();
        request.Execute(CharData.UID, SelectItemID, UseItemCount);
        yield return Exchange.Reply(request, ClientAddCharHeart);

        var isAccepted = Exchange.Accepted(request);
        if (isAccepted && CharData.heart == heartAtPress) CharData.heart = heartAfterGiving;
        if (Bag.Count(SelectItemID) == 0) SelectItemID = 0;
        Draw();
        if (isAccepted)
        {
            yield return Wait.For(AnnounceLevel(oldHeartLv: heartAtPress / CharacterGrowth.PointsPerHeartLevel));
            yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.HEART, UseItemCount));
        }

        (UseItemCount, isAddHeartButtonDown, AddHeartSuccess) = (0, false, false);
    }

    Routine AnnounceLevel(int oldHeartLv)
    {
        const int NoKind = QZ_MessageDialogCharClass.NoKind;
        var level = CharData.HeartLevel();
        if (level <= oldHeartLv) yield break;

        QZ_MessageDialogCharClass.Show(AnnouncementTitle.Affection, NoKind, Texts.Get(Line.Affection), CharData, "", oldHeartLv,
            level, false);
        yield return Wait.Until(() => !QZ_MessageDialogCharClass.isEnable());

        var stories = CharData.Stories();
        foreach (var story in stories.drama.Where(story => !story.hide && story.CheckTargetHeartLevel(CharData, stories, level)))
        {
            QZ_MessageDialogCharClass.Show(AnnouncementTitle.NewStory, NoKind, "", CharData, story.name, 0, 0, true);
            yield return Wait.Until(() => !QZ_MessageDialogCharClass.isEnable());
        }

        State.UIHintsFlag.isDirtyDrama = true;
        Hub.Refresh(Hub.CharDramaUI);
    }
}

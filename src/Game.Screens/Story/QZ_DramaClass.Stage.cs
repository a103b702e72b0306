/*
 * Stages a story's background, figures and camera shake. LoadBG and SetNpc look up loaded assets
 * by name and pass them to BGLoader or to a slot of anchorList. NpcTalk records the speaker in
 * curTalk and resets npcTalkScale, which UpdateFigures then raises step by step and hands to that
 * speaker's slot.
 */
namespace Lanternfall.Game.Screens.Story;

public sealed partial class QZ_DramaClass
{
    const int NoSpeaker = -1;
    const float SpeakerScale = 1.03f;
    const float SpeakerGrowth = 1.75f;
    const float ShakeReach = 8;

    /// <summary>What turns a placement of the home screen into one of a story.</summary>
    const float HomeScale = 110;

    static readonly Vector3 HomeOffset = new(0, 70, 1);
    static readonly Vector3 DefaultOffset = new(0, -500, 1);
    static readonly Vector3 DefaultScale = new(160, 160, 1);

    public QZ_DramaBGClass BGLoader = null!;
    public StorySlot[] anchorList = [];

    StoryAssets assets = null!;
    Node dramaAnchor = null!;
    Node ShakeCamFrame = null!;
    RunningRoutine? cameraShake;
    int curTalk = NoSpeaker;
    float npcTalkScale = 1;

    bool IsSpeakerGrowing => curTalk != NoSpeaker && npcTalkScale < SpeakerScale;

    string FigureName(string written) => CharID == 0 ? written : written.Replace(StoryWords.Placeholder, CharID.ToString());

    void LoadBG(string name)
    {
        if (assets.TextureOf(name) is { } texture) BGLoader.SetBG(name, texture, BGEffect ? 1 : 0);
    }

    void SetNpc(int index, string npcName)
    {
        var slot = anchorList[index];
        if (StoryWords.NamesNothing(npcName)) slot.NpcClear();
        // A name without a loaded asset leaves an earlier figure standing, unless it was cleared
        // just above.
        if (assets.Find(npcName) is not { } asset) return;

        slot.SetNpc(asset, isHurried: TimeScale > 1);
        if (CharID <= 0 || !npcName.StartsWith("BattleChar", StringComparison.Ordinal)) return;
        var home = QZ_CharacterFullPosTable.Instance.PosHome.GetValueOrDefault(CharID);
        // Without a table entry the sum and the product are null, so the defaults apply.
        slot.Place(home?.Pos + HomeOffset ?? DefaultOffset, home?.Scale * HomeScale ?? DefaultScale);
    }

    void NpcClearAll() => Array.ForEach(anchorList, slot => slot.NpcClear());

    void NpcTalk(int index)
    {
        // NoSpeaker passes this check, which is how a script ends the emphasis; other indexes
        // outside the slots are ignored.
        if (index == curTalk || index < NoSpeaker || index >= anchorList.Length) return;
        if (curTalk != NoSpeaker) anchorList[curTalk].MarkDirty();
        (curTalk, npcTalkScale) = (index, 1);
    }

    void UpdateFigures(float seconds)
    {
        if (IsSpeakerGrowing && !assets.IsLoading)
        {
            // Growing by 0.03 takes about 0.017 seconds: steps of 1/60 second give 1, about 1.029,
            // then the cap of 1.03.
            npcTalkScale = Math.Min(SpeakerScale, npcTalkScale + SpeakerGrowth * seconds);
            anchorList[curTalk].MarkDirty();
        }

        foreach (var slot in anchorList) slot.Advance(seconds, slot.Index == curTalk ? npcTalkScale : null);
    }

    void ShakeCam(bool b)
    {
        ShakeCamFrame.Active = b;
        // An earlier shake must end first, or it would go on writing the same position.
        cameraShake?.Stop();
        if (b) cameraShake = Start(Shaking.Steps(new Vector2(ShakeReach), offset => dramaAnchor.LocalPosition = offset));
        else dramaAnchor.LocalPosition = Vector3.Zero;
    }
}

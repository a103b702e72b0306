namespace Lanternfall.Game.Core.Guilds;

/// <summary>The progress of every open guild quest chapter, as of the last progress reply.</summary>
public sealed class QZ_GuildQuestData : Singleton<QZ_GuildQuestData>
{
    public readonly Dictionary<int, QZ_GuildQuestChapterProgress> dataMap = [];

    /// <summary>Never made on demand: the first scene holds it.</summary>
    public static QZ_GuildQuestData Instance => Live;

    protected override bool LastsWholeRun => true;

    public void Reset() => dataMap.Clear();

    public void Add(int chapter, QZ_GuildQuestChapterProgress progress) => dataMap[chapter] = progress;

    public QZ_GuildQuestChapterProgress? Find(int chapter) => dataMap.FindOrReport(chapter, nameof(QZ_GuildQuestChapterProgress));
}

namespace Lanternfall.Game.Net.Summoning;

/// <summary>The summon offerings of the server's last list, in its order.</summary>
public sealed class QZ_GachaList : Singleton<QZ_GachaList>
{
    readonly QZ_GachaInfo dummyInfo = new();

    public static QZ_GachaList Instance => FindOrCreate("GachaList");

    public List<QZ_GachaInfo> infoList { get; private set; } = [];

    protected override bool LastsWholeRun => true;

    public void Init() => infoList = [];

    public void Reset() => infoList.Clear();

    /// <summary>An unknown type gives an empty offering, never null.</summary>
    public QZ_GachaInfo Find(int gachaType) => infoList.Find(offering => offering.type == gachaType) ?? dummyInfo;
}

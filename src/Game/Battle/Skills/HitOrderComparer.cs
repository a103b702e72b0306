namespace Lanternfall.Game.Battle.Skills;

/// <summary>Orders the hits of an action by frame.</summary>
public sealed class HitOrderComparer : IComparer<KX_HitDefine>
{
    public int Compare(KX_HitDefine? x, KX_HitDefine? y) => Nullable.Compare(x?.frame, y?.frame);
}

/*
 * Builds a progress bar from a backdrop, a fill and a label, then sets the fill and the label from
 * one percentage, finding both by the names Build gave them.
 */
namespace Lanternfall.Game.Screens.Quest.Map;

/// <summary>How far the guild has come, in a chapter or against one quest's boss.</summary>
public sealed class QZ_BattleMapGuildBarClass : Component
{
    public static QZ_BattleMapGuildBarClass Build(Extent size)
    {
        var inner = size.Grown(-4);
        return Kit.Named("Bar",
            Kit.Sprite("bar_back", size),
            Kit.Sprite("bar_fill", inner).Tinted(Palette.Gain).Anchored(Anchor.Left).At(-inner.Width / 2, 0).Called("Cover"),
            Kit.Heading("", size.Width).Sized(24).Outlined().Called("Count")).Attach<QZ_BattleMapGuildBarClass>();
    }

    public void RefreshProgress(int percent)
    {
        // The fill hangs from its left edge, so scaling x shortens it from the right: 25 gives
        // 0.25, a quarter of the bar.
        Node.Child("Cover").LocalScale = new Vector3(percent / 100f, 1, 1);
        Node.Child("Count").Require<Label>().Text = percent + "%";
    }
}

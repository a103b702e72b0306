namespace Lanternfall.Game.Screens.Guild.Grounds;

/// <summary>A panel that slides over the guild base's map, with the guild's wealth in its left column.</summary>
public abstract class GuildSidePanel<T> : Screen<T>
    where T : GuildSidePanel<T>
{
    /// <summary>The middle of the left column, and of the list beside it.</summary>
    protected const float ColumnX = -420;
    protected const float ListX = 136;

    protected static readonly Extent ListSize = (832, 728);

    const float HiddenX = 1100;

    public Label Wealth = null!;

    public static bool IsShown => instance is { Node.Active: true };

    /// <summary>Returns whether it was shown.</summary>
    public static bool HideIfShown()
    {
        if (!IsShown) return false;
        Live.Hide();
        return true;
    }

    public virtual void Show()
    {
        Node.Active = true;
        Stop(nameof(coHide));
        Fade.MoveEffect(HiddenX, 0, delay: false);
        RefreshWealth();
    }

    public void Hide()
    {
        Fade.MoveEffect(0, HiddenX, delay: false);
        Restart(coHide());
    }

    public void RefreshWealth() => Wealth.Text = OwnGuild.WealthText;

    protected Node Frame(Caption title, string emblem, params ReadOnlySpan<ISceneObject?> children) => Kit.Group(
        Kit.Panel((1144, 760),
            Kit.Title(title, 248).Sized(42).At(ColumnX, 316),
            Kit.Sprite(emblem, (216, 216)).At(ColumnX, 168),
            Kit.Amount(QZ_Define.ICON_ID_GUILD_WEALTH, out Wealth, 232).At(ColumnX, 16),
            Kit.Well(ListSize).At(ListX, 0)).Holding(children).At(-592, 30)).Animated();

    Routine coHide()
    {
        // A tap on the way out can have started a request, which would end with the panel and leave input off.
        yield return Wait.Until(() => Fade.IsMoveEnd() && !QZ_ConnectingMsgClass.IsConnection());
        Node.Active = false;
    }
}

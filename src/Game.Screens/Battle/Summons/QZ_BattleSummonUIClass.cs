/*
 * Builds and drives a panel that slides in from the left edge. Build leaves it at HiddenX with its
 * button hidden, and a tap runs the action handed to Build. Show decides through isActive whether
 * there is a summon to display, and SetCooldown does nothing while there is none.
 */
namespace Lanternfall.Game.Screens.Battle.Summons;

/// <summary>The button that calls the party's summon, with its cooldown. Without a summon nothing of it is seen.</summary>
public sealed class QZ_BattleSummonUIClass : Component
{
    const float HiddenX = -400;
    const float ShownX = 20;

    /// <summary>The panel shows a summon.</summary>
    public bool isActive;

    Node button = null!;
    QZ_SlotIconClass Icon = null!;
    Label tmCount = null!;
    Node CallDisabled = null!;
    Node CallEnabled = null!;

    /// <summary>
    /// Attached on first use, so Build does not have to add it.
    /// </summary>
    UIFadeInOut Fade => Node.GetOrAttach<UIFadeInOut>();

    public static QZ_BattleSummonUIClass Build(Action call)
    {
        var panel = new QZ_BattleSummonUIClass();
        panel.button = Kit.Tappable("SummonButton", (136, 136), call, Kit.Group(
            panel.CallEnabled = Kit.Sprite("glow", (240, 240)).Tinted(Palette.Gold).Node,
            panel.Icon = Kit.Slot(136),
            panel.CallDisabled = Kit.Sprite("disc", (56, 56)).Tinted(Palette.Well).At(52, -52).Node,
            panel.tmCount = Kit.Heading("", 48).At(52, -52)));
        return Kit.Named("BattleSummonUILayer", panel.button.At(84, 0).Hidden()).At(HiddenX, -240).Attach(panel);
    }

    public void Show(int icon, int count)
    {
        QZ_Log.Log("Summon ID : " + icon);
        Fade.MoveEffect(HiddenX, ShownX, delay: false);
        // An icon of 0 stands for no summon: the panel still slides, but its button stays
        // inactive, and the icon and count are left as they were.
        button.Active = CallEnabled.Active = CallDisabled.Active = isActive = icon != 0;
        if (!isActive) return;
        SetIcon(icon);
        SetCount(count);
    }

    public void Hide() => Fade.MoveEffect(ShownX, HiddenX, delay: false);

    /// <summary>Leaves from wherever it is.</summary>
    public void FlyOut() => Fade.MoveEffect(HiddenX, delay: false);

    public void SetIcon(int icon) => Icon.SetIcon(QZ_Define.SUMMON_ICON_ID_OFFSET + icon);

    public void SetCount(int count) => tmCount.Text = count.ToString();

    public void SetCooldown(int cooldown)
    {
        // The two marks exclude each other: a cooldown of 2 shows the dark disc and the number 2,
        // while 0 shows the golden glow.
        if (!isActive) return;
        (CallEnabled.Active, CallDisabled.Active) = (cooldown < 1, cooldown >= 1);
        if (cooldown >= 1) SetCount(cooldown);
    }
}

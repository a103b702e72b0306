/*
 * Shows the money, the stones and the skill points, and keeps them current in two ways. OnFrame
 * redraws them when State.isDirty is raised, and UpdateSkillPointTime redraws them once a second,
 * together with the countdown to the next point. Both go through ShowHoldings, which the replies
 * to learning and levelling also call.
 */
namespace Lanternfall.Game.Screens.Characters.Skills;

// The page has a top bar of its own, which shows the skill points in place of the stamina.
public sealed partial class QZ_CharSkillTreeClass
{
    public Label textMoney = null!;
    public Label textMagicStone = null!;
    public Label textSkillPoint = null!;
    public Label textSkillPointTime = null!;
    public Node AddSkillPointButton = null!;

    public void AddSkillPointButtonClick() => QZ_SkillPointRecoveryClass.CreateUI().Show();

    public void AddMoneyButtonClick() => QZ_ExchangeMoneyClass.CreateUI().Show();

    protected override void OnFrame()
    {
        if (!State.isDirty) return;

        // Lowered before drawing, so that one change leads to one redraw and not to one in each
        // frame.
        State.isDirty = false;
        ShowHoldings();
    }

    void ShowHoldings()
    {
        (textMoney.Text, textMagicStone.Text) = (Figures.Grouped(Player.playerMoney), Figures.Grouped(Player.totalMagicStone));
        // The cast drops the fraction of a point, so 4.7 reads as 4.
        textSkillPoint.Text = $"{(int)Player.skillPoint}/{Player.maxSkillPoint}";
    }

    Routine UpdateSkillPointTime()
    {
        // The loop has no end of its own; Show starts it through Restart.
        while (true)
        {
            var points = Player.skillPoint;
            textSkillPointTime.Text = Figures.UntilNextPoint(points, State.skillPointRecoverTime);
            textSkillPointTime.Node.Active = points < Player.maxSkillPoint;
            // The button appears while less than one whole point is left: at 0.9 the label reads 0
            // and the button shows, and at 1 it goes.
            AddSkillPointButton.Active = points < 1;
            ShowHoldings();
            yield return Wait.Seconds(1);
        }
    }

    Node BuildTopBar() => Kit.Group(
        Kit.Amount(QZ_Define.ICON_ID_MONEY, out textMoney, 272).At(-56, 0),
        Kit.RoundButton("AddMoneyButton", "glyph_plus", AddMoneyButtonClick, size: 56).At(104, 0),
        Kit.Amount(QZ_Define.ICON_ID_STONE, out textMagicStone, 224).At(280, 0),
        Kit.Amount(QZ_Define.ICON_ID_SKILL_POINT, out textSkillPoint, 208).At(536, 0),
        AddSkillPointButton = Kit.RoundButton("AddSkillPointButton", "glyph_plus", AddSkillPointButtonClick, Tone.Main, 56)
            .At(664, 0),
        textSkillPointTime = Kit.Body("", 112).Outlined().LeftAt(704, 0)).At(0, Kit.HeaderY);
}

/*
 * Shows a skill's name for 1.5 seconds and fades it out over the last 0.2. Show sets the text,
 * colour and borders and puts the age back to zero. From then on OnFrame adds the frame's time
 * through Age, which derives the alpha from the age and hides the bar when nothing is left to see.
 */
namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>The name of the skill that is being used, in the colours of its user's side.</summary>
public sealed class QZ_BattleSkillNameBarClass : Component
{
    const float ShownSeconds = 1.5f;
    const float FadeSeconds = 0.2f;
    static readonly Color PlayerColor = new(1, 1, 0.96f);
    static readonly Color EnemyColor = new(1, 0.49f, 0.37f);

    /// <summary>
    /// The alpha that Age last gave to the TintGroup; the next call of Age overwrites it.
    /// </summary>
    public float alpha = 1;

    Label SkillName = null!;
    SpriteRenderer leftBorder = null!;
    SpriteRenderer rightBorder = null!;
    float shownFor;

    public static QZ_BattleSkillNameBarClass Build()
    {
        var bar = new QZ_BattleSkillNameBarClass();
        return Kit.Named("ActiveSkillNameBar",
            bar.leftBorder = Kit.Sprite("comf_f07").Anchored(Anchor.Right),
            bar.rightBorder = Kit.Sprite("comf_f07").Anchored(Anchor.Right).Mirrored(),
            bar.SkillName = Kit.Heading("", 420).Sized(38).At(0, 2))
            .With(new TintGroup()).Hidden().Attach(bar);
    }

    public void Show(QZ_Side side, int skillID)
    {
        var isPlayer = side == QZ_Side.PLAYER_SIDE;
        (SkillName.Text, SkillName.Color) = (Wording.SkillName(skillID), isPlayer ? PlayerColor : EnemyColor);
        leftBorder.SpriteName = rightBorder.SpriteName = isPlayer ? "comf_f07" : "comf_f07b";
        // A skill without a name leaves the bar hidden.
        Node.Active = SkillName.Text != "";
        // Brings the alpha back to 1 at once, even if an earlier name was already fading.
        Age(0);
    }

    public void Hide() => Node.Active = false;

    /// <summary>Renders ahead the glyphs of these skills' names.</summary>
    public void Prepare(IEnumerable<int> skillIDs) => SkillName.Prepare([.. skillIDs.Select(Wording.SkillName)]);

    protected override void OnFrame() => Age(shownFor + Time.Delta);

    void Age(float seconds)
    {
        shownFor = seconds;
        // The quotient stays at 1 or above until 1.3 s and is clamped to 1; at 1.4 s it is 0.5.
        // From 1.5 s on the clamp gives exactly 0, which the test below relies on.
        Node.Require<TintGroup>().Alpha = alpha = Math.Clamp((ShownSeconds - seconds) / FadeSeconds, 0, 1);
        if (alpha == 0) Hide();
    }
}

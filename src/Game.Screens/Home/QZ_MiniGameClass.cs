/*
 * Runs the tapping game. StartGame is the frame loop, which ages the time since the last tap and
 * clears finished effects; AttacButton turns that time into a hit, adds it to the score and may
 * raise the weapon's level. The loop has no end of its own, so whoever runs it must stop it.
 */
namespace Lanternfall.Game.Screens.Home;

/// <summary>A tapping game to pass a download: quick taps hit harder, and the weapon grows with the score.</summary>
public sealed partial class QZ_MiniGameClass : Component, ITemplated
{
    const int SlowHit = 10;
    const int QuicknessBonus = 20;
    const float GrowthPerLevel = 0.6f;

    /// <summary>The scores above which the weapon reaches its next level.</summary>
    static readonly int[] ScaleScore = [200, 1000, 5000, 10000, 50000, 100000];

    public Node MiniGame = null!;
    public Node Attack = null!;
    public SpriteRenderer Weapon = null!;
    public Label Damage = null!;
    public UIFadeInOut PowerUp = null!;
    public Label ScoreUI = null!;

    /// <summary>
    /// The numbers still rising. ShowDamage adds them and StartGame destroys and removes them.
    /// </summary>
    readonly List<UIFadeInOut> DamageList = [];
    /// <summary>
    /// Seconds since the last tap, held at 1 at most so that the quickness bonus never falls below
    /// zero.
    /// </summary>
    float AttackTime;
    int TotalScore;
    /// <summary>
    /// Both the weapon's level and the index of the next threshold; it stops at 6, the length of
    /// ScaleScore.
    /// </summary>
    int CurScale;

    public UITextMeshClass Texts { get; } = new();

    public Routine StartGame()
    {
        MiniGame.Active = true;
        while (true)
        {
            AttackTime = Math.Min(1, AttackTime + Time.Delta);
            // Destroyed first and removed afterwards, because the list must not change while it is
            // being walked.
            foreach (var number in DamageList.Where(number => number.IsMoveEnd())) number.Node.Destroy();
            DamageList.RemoveAll(number => number.IsDestroyed);
            if (PowerUp.IsMoveEnd()) PowerUp.Node.Active = false;
            yield return Wait.Frame;
        }
    }

    public void AttacButton()
    {
        // Showing the effect anew starts its swing again.
        Attack.Active = false;
        Attack.Active = true;

        // The fraction is cut off before the level multiplies. A tap after 0.25 seconds at level 2
        // gives (15 + 10) * 5 = 125.
        var hit = (int)((1 - AttackTime) * QuicknessBonus + SlowHit) * (CurScale * CurScale + 1);
        AttackTime = 0;
        TotalScore += hit;
        ScoreUI.Text = ScoreText(TotalScore);
        ShowDamage(hit);
        // The score must pass the threshold: 200 changes nothing, 201 grows the weapon. One tap
        // raises it by one level at most.
        if (CurScale < ScaleScore.Length && TotalScore > ScaleScore[CurScale]) GrowWeapon();
    }

    static string ScoreText(int score) => $"SCORE {score:D8}";

    void ShowDamage(int hit)
    {
        // Copies the hidden Damage label, so several numbers can rise at once.
        var number = Damage.Node.Instantiate(MiniGame).At(Chance.Looks.Range(-30, 15) - 120, 0);
        number.Active = true;
        number.Require<Label>().Text = hit.ToString();

        var rise = number.Require<UIFadeInOut>();
        rise.MoveEffectV(80 + Chance.Looks.Range(-20, 20), 300 + Chance.Looks.Range(-30, 30), speed: 1500, delay: false);
        DamageList.Add(rise);
    }

    void GrowWeapon()
    {
        CurScale++;
        // Worked out from the base size, so growth doesn't compound: level 2 is 2.2 times
        // WeaponSize.
        Weapon.Size = WeaponSize * (1 + GrowthPerLevel * CurScale);
        Weapon.Node.Require<UIFadeInOut>().ScaleEffect(0.7f, scaleMax: 1.1f, scaleSpeed: 5, delay: false);
        PowerUp.Node.Active = true;
        PowerUp.MoveEffectV(160, 300, speed: 1000, delay: false);
    }
}

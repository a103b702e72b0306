namespace Lanternfall.Game.Screens.Battle.Cards;

/// <summary>A card's HP bar, which glides to each new value, and the figures beside it.</summary>
public sealed class HealthBar : Component
{
    public const float DYING_HP = 0.3f;
    public const float HP_UPDATE_TOTAL_TIME = 0.5f;

    ProgressBar HPBar = null!;
    Label? HPText;
    Label? HPPercentText;
    float targetHPUpdateTime;
    float targetHPLastRatio = 1;
    float targetHPNextRatio = 1;

    /// <summary>The share of the bar that is filled at this moment.</summary>
    public float Shown => HPBar.Value;

    public static HealthBar Build(Extent size, Color color, Label? hp, Label? percent)
    {
        var bar = Kit.Bar(size, color);
        return bar.Node.Attach(new HealthBar { HPBar = bar, HPText = hp, HPPercentText = percent });
    }

    /// <summary>A barrier that reaches beyond the maximum shortens the bar.</summary>
    public void Set(int HP, int MaxHP, int barrier)
    {
        var full = barrier > 0 ? Math.Max(MaxHP, (long)HP + barrier) : MaxHP;
        (targetHPUpdateTime, targetHPLastRatio) = (0, targetHPNextRatio);
        targetHPNextRatio = full < 1 ? 0 : (float)HP / full;

        var isDying = targetHPNextRatio <= DYING_HP;
        var percent = MaxHP < 1 ? 0 : (long)Math.Ceiling(HP * 100L / (double)MaxHP);
        HPText?.Alarmed(isDying).Text = HP.ToString();
        HPPercentText?.Alarmed(isDying).Text = percent + "%";
    }

    /// <summary>Renders ahead the figures that its labels show, so that a hit does not render them in its frame.</summary>
    public void PrepareFigures()
    {
        const string Figures = "0123456789";
        HPText?.PrepareCharacters(Figures);
        HPPercentText?.PrepareCharacters(Figures + "%");
    }

    protected override void OnFrame()
    {
        if (targetHPUpdateTime >= HP_UPDATE_TOTAL_TIME) return;
        targetHPUpdateTime = Math.Min(targetHPUpdateTime + Time.Delta, HP_UPDATE_TOTAL_TIME);
        HPBar.Value = float.Lerp(targetHPLastRatio, targetHPNextRatio, targetHPUpdateTime / HP_UPDATE_TOTAL_TIME);
    }
}

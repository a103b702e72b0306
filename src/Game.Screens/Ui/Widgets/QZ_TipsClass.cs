namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>The panel of a loading screen that shows a tip.</summary>
public sealed class QZ_TipsClass : Component
{
    /// <summary>The tips are these system texts and those between them.</summary>
    public const int FirstTip = 951;

    public const int LastTip = 966;
    public const int WrapWidth = 17;
    public const int MostLines = 3;

    const float SecondsPerTip = 5;

    /// <summary>Holds the loading screen until the figures' placements are there.</summary>
    public bool showChar = true;

    public bool LoopTip;

    Node DesLayer = null!;
    Label text = null!;

    /// <summary>The panel is 880 x 200.</summary>
    public static QZ_TipsClass Build(bool showChar = true, bool loopTip = false)
    {
        var tips = new QZ_TipsClass { showChar = showChar, LoopTip = loopTip };
        tips.DesLayer = Kit.Panel((880, 200),
            Kit.Sprite("glow", (224, 224)).Tinted(Palette.Gold.WithAlpha(0.45f)).At(-328, 0),
            Kit.Sprite("lantern").At(-328, 4),
            tips.text = Kit.Paragraph("", (632, 152)).Sized(32).LeftAt(-232, 0)).Called("DesLayer").Hidden();
        return Kit.Named("Tips", tips.DesLayer).Attach(tips);
    }

    protected override void OnStarted()
    {
        Start(ShowTips());
        Start(ReleaseLoading());
    }

    Routine ShowTips()
    {
        yield return Wait.Until(() => KX_StringTable.Instance.loaded);
        DesLayer.Active = true;
        do
        {
            text.Text = StringCommand.LimitMultiLine(ST.sys(Chance.Looks.Range(FirstTip, LastTip + 1)), WrapWidth, MostLines);
            yield return Wait.Seconds(SecondsPerTip);
        }
        while (LoopTip);
    }

    Routine ReleaseLoading()
    {
        yield return Wait.Until(() => !showChar || QZ_CharacterFullPosTable.instance is { loaded: true });
        State.tipsWait = false;
    }
}

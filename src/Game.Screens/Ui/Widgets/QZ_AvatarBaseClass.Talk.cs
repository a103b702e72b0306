namespace Lanternfall.Game.Screens.Ui.Widgets;

public sealed partial class QZ_AvatarBaseClass
{
    /// <summary>Line n of a figure is this + 100 x its id + n; the lines that all share are those of id 0.</summary>
    public const int TalkTexts = 2200000;

    public const int LinesWhenTapped = 12;

    const int LinesUnasked = 10;
    const int LinesPerFigure = 100;

    /// <summary>The speech bubble.</summary>
    public Node? Drama;

    public Label? DramaText;
    public int Length = 11;
    public int Line = 3;
    public float DRAMA_TIME = 8;

    /// <summary>False makes the figure speak only when it is tapped.</summary>
    public bool AutoDrama = true;

    /// <summary>Each line as the bubble shows it, with the name of its voice, made when the figure is loaded.</summary>
    readonly Dictionary<(int Number, bool IsNpc), (string Text, string Voice)> lines = [];

    QZ_VoicePlayer VoicePlayer = null!;
    float dramaTime = 2;
    bool HideMode;
    int curDramaID = -1;

    /// <summary>The bubble is popping up, and the line follows once it stands.</summary>
    bool isPopping;
    bool poppingFullRange;

    /// <summary>The answer to a tap.</summary>
    public void ShowDrama()
    {
        var animator = BottomPoint.Require<ClipAnimator>();
        animator.Enabled = true;
        animator.Replay();
        NextDrama(fullRange: true);
    }

    /// <param name="fullRange">Includes the lines that are kept for taps.</param>
    public void NextDrama(bool fullRange)
    {
        dramaTime = DRAMA_TIME;
        if (Drama is null)
        {
            Say(fullRange);
            return;
        }

        Drama.Active = true;
        DramaText?.Text = "";
        Drama.Require<UIFadeInOut>().ScaleEffect(0.1f, 1.01f, 3, delay: false);
        (isPopping, poppingFullRange) = (true, fullRange);
    }

    /// <summary>Pauses the talking, or lets it go on.</summary>
    public void SetHideMode(bool mode)
    {
        HideMode = mode;
        if (mode) Drama?.Active = false;
    }

    protected override void OnCreated() => VoicePlayer = Node.GetOrAttach<QZ_VoicePlayer>();

    // Hiding ends a line that is still on its way, whose bubble would come back empty.
    protected override void OnHidden()
    {
        isPopping = false;
        Drama?.Active = false;
    }

    protected override void OnFrame()
    {
        if (HideMode || (dramaTime -= Time.Delta) > 0) return;
        if (AutoDrama) NextDrama(fullRange: false);
        else Drama?.Active = false;
    }

    // The line follows in the frame in which its bubble stands. Talking makes no garbage once each line has been said.
    protected override void OnLateFrame()
    {
        if (!isPopping || !Drama!.Require<UIFadeInOut>().IsScaleEnd()) return;
        isPopping = false;
        Say(poppingFullRange);
    }

    void Say(bool fullRange)
    {
        var lastLine = curDramaID;
        while (curDramaID == lastLine) curDramaID = Chance.Looks.Range(1, (fullRange ? LinesWhenTapped : LinesUnasked) + 1);

        var line = LineOf(curDramaID);
        DramaText?.Text = line.Text;
        VoicePlayer.Play(line.Voice, alway: true, stop: true);
    }

    /// <summary>
    /// Makes every line that the figure may say, renders the glyphs of their texts and loads their voices, so that saying
    /// one later only shows it and plays it.
    /// </summary>
    void PrepareLines()
    {
        var texts = new string[LinesWhenTapped];
        var voices = new string[LinesWhenTapped];
        for (var n = 1; n <= LinesWhenTapped; n++) (texts[n - 1], voices[n - 1]) = LineOf(n);

        // The bubble is read at its resting scale, which it has whenever it is not popping up.
        if (!isPopping) DramaText?.Prepare(texts);
        VoicePlayer.Preload(voices);
    }

    (string Text, string Voice) LineOf(int id)
    {
        var number = LinesPerFigure * AvatarID + id;
        if (!lines.TryGetValue((number, isNpc), out var line))
        {
            var text = ST.s(TalkTexts + number) is { Length: > 0 } own ? own : ST.s(TalkTexts + id);
            var voice = (isNpc ? "NpcTalk" : "CharTalk") + number;
            line = lines[(number, isNpc)] = (StringCommand.LimitMultiLine(text, Length, Line), voice);
        }

        return line;
    }
}

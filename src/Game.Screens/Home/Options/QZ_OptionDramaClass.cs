/*
 * Edits the typing speed, the automatic pause and the text box's opacity, and demonstrates them on
 * a sample. The change methods store a slider's value in State, and ShowValues refreshes the
 * numbers and the box. OnFrame types the sample by TextTime until TextCount reaches its length,
 * then waits by AutoTime before it starts over.
 */
namespace Lanternfall.Game.Screens.Home.Options;

/// <summary>The options' tab for stories, with a text box that types a sample as the story player would.</summary>
[Template(Layout.OptionDramaLayer)]
public sealed class QZ_OptionDramaClass : OptionTab
{
    const float RowHeight = 120;
    /// <summary>
    /// Added to the pause, so that the finished sample stays up for 0.2 seconds even when the
    /// automatic time is 0.
    /// </summary>
    const float ShortestPause = 0.2f;
    const int SampleSpeaker = QZ_Define.CHAR_ICON_ID_OFFSET + KX_PlayerData.DefaultHomeChar;

    public Slider SpeedSlider = null!;
    public Slider AutoTimeSlider = null!;
    public Slider AlphaSlider = null!;
    public Label TextSpeed = null!;
    public Label TextAutoTime = null!;
    public Label TextAlpha = null!;
    public SpriteRenderer DramaFrame = null!;
    public SpriteRenderer NameBar = null!;
    public Label TextDummy = null!;

    string Content = "";
    int TextCount;
    float TextTime;
    float AutoTime;

    enum Line { Speed, SpeedNote, AutoTime, AutoTimeNote, Alpha, AlphaNote, Speaker, Sample }

    static float SecondsPerCharacter => QZ_Define.DRAMA_TEXT_SPEED * State.dramaTextSpeed;

    static float AutoSeconds => QZ_Define.DRAMA_AUTO_TIME * State.dramaAutoTime;

    public void changeSpeed()
    {
        State.dramaTextSpeed = SpeedSlider.Value;
        ShowValues();
    }

    public void changeAutoTime()
    {
        State.dramaAutoTime = AutoTimeSlider.Value;
        ShowValues();
    }

    public void changeAlpha()
    {
        State.dramaAlpha = AlphaSlider.Value;
        ShowValues();
    }

    public override Node Build() => Kit.Group(
        Kit.Column(RowHeight + 16,
            SliderRow("SpeedSlider", Line.Speed, RowHeight, changeSpeed, out SpeedSlider, out TextSpeed),
            SliderRow("AutoTimeSlider", Line.AutoTime, RowHeight, changeAutoTime, out AutoTimeSlider, out TextAutoTime),
            SliderRow("AlphaSlider", Line.Alpha, RowHeight, changeAlpha, out AlphaSlider, out TextAlpha)).At(0, 144),
        Kit.Slot(new QZ_SlotIconClass { AutoLoadID = SampleSpeaker }, size: 192).At(-644, -232),
        DramaFrame = Kit.Well((1256, 192)).At(112, -232),
        NameBar = Kit.Sprite("button_plain", (240, 64)).At(-364, -128),
        Kit.Heading(Texts[Line.Speaker], width: 200).Sized(30).Outlined().At(-364, -124),
        TextDummy = Kit.Paragraph("", (1160, 128)).Sized(34).Outlined().Anchored(Anchor.TopLeft).At(-468, -188)).At(0, MiddleY);

    protected override void OnStarted()
    {
        SpeedSlider.Value = State.dramaTextSpeed;
        AutoTimeSlider.Value = State.dramaAutoTime;
        AlphaSlider.Value = State.dramaAlpha;
        ShowValues();
        Content = Texts.Get(Line.Sample);
        // The whole sample stands first, so OnFrame begins with the pause and not with typing.
        ShowSample(Content.Length);
    }

    protected override void OnFrame()
    {
        if (TextCount < Content.Length)
        {
            TextTime += Time.Delta;
            // The count comes from the total time: at 0.05 seconds a character, 0.32 seconds give
            // 6. A moved slider therefore recounts the line from its start. Math.Min bounds the
            // quotient before the cast, so the slice in ShowSample stays within Content, and a
            // speed of 0 shows everything at once, without a division.
            ShowSample(SecondsPerCharacter > 0 ? (int)Math.Min(TextTime / SecondsPerCharacter, Content.Length) : Content.Length);
            return;
        }

        AutoTime += Time.Delta;
        if (AutoTime <= AutoSeconds + ShortestPause) return;

        // Both clocks restart together; a leftover TextTime would fill the next round at once.
        AutoTime = TextTime = 0;
        ShowSample(0);
    }

    void ShowSample(int characters) => (TextCount, TextDummy.Text) = (characters, Content[..characters]);

    void ShowValues()
    {
        // The number is the seconds that ten characters take, so a smaller one means faster
        // typing.
        TextSpeed.Text = $"{10 * SecondsPerCharacter:0.0}";
        TextAutoTime.Text = $"{AutoSeconds:0.0}";
        TextAlpha.Text = $"{State.dramaAlpha:0.0}";
        DramaFrame.Alpha = NameBar.Alpha = State.dramaAlpha;
    }
}

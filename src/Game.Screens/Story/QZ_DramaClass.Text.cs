namespace Lanternfall.Game.Screens.Story;

public sealed partial class QZ_DramaClass
{
    /// <summary>Add a character's id for what it says when it is gained.</summary>
    public const int GainLines = 2700000;

    /// <summary>Add a character's id for what it says after a victory.</summary>
    public const int VictoryLines = 2900000;

    public const int BoxWrap = 26;
    public const int MiniPanelWrap = 13;

    const int SystemPanelWrap = 15;
    const int ScrollingWrap = 40;
    const float MiniPanelPitch = 450;
    const float SystemPanelPitch = 300;
    const float PanelRowPitch = 250;
    const float PanelZ = -5;
    const float ScrollSpeed = 150;

    /// <summary>The time scale while the reader holds the scrolling text.</summary>
    const float HeldScale = 5;

    const float FastestWithTypingSound = 1.5f;

    public Label talkName = null!;
    public Label content = null!;
    public Label MiniContent = null!;
    public Label contentSRW = null!;

    /// <summary>From the bottom right corner to the middle of the hint that holding hurries the rising text.</summary>
    static readonly Vector2 ScrollingHintInset = new(184, 60);

    static readonly Extent ScrollingHintSize = (264, 56);

    /// <summary>Between the hint and the widest line of the rising text, which passes every height beside it.</summary>
    const float ScrollingHintGap = 24;

    StoryTitle TitleLayer = null!;
    StoryBox dramaDialog = null!;
    StoryBox dramaDialog2 = null!;
    SpriteRenderer dramaNameBar = null!;
    Node MiniDramaLayer = null!;
    QZ_SlotIconClass MiniIcon = null!;
    Label MiniTalkName = null!;
    Node SystemDramaLayer = null!;
    Label SystemContent = null!;
    Node scrollingLayer = null!;

    Typewriter line = new();

    /// <summary>A line is on its way into the box or the panel, a character at a time.</summary>
    public bool IsTyping => !line.IsComplete;

    /// <summary>Seconds for each character.</summary>
    float TextSpeed;

    int ContentSRWLine;

    Node scrollingHint = null!;

    bool isSRW => scrollingLayer.Active;

    static string PlayerName => Player.playerName;

    /// <summary>The cells are 1 to 9, row by row from the top left.</summary>
    static void PlaceInGrid(Node panel, int cell, float pitch) =>
        panel.LocalPosition = new Vector3(((cell - 1) % 3 - 1) * pitch, ((cell - 1) / 3 - 1) * -PanelRowPitch, PanelZ);

    /// <summary>For the word "GainChar", the text of the story's character in a range of the string table.</summary>
    string AboutCharacter(string written, int range)
    {
        if (CharID == 0 || !StoryWords.Is(written, StoryWords.GainChar)) return written;
        return ST.s(range + CharID) is { Length: > 0 } text ? text : "ID : " + CharID;
    }

    /// <summary>A speaker as the name plate shows them.</summary>
    string SpeakerOf(string written) =>
        StoryWords.NamesPlayer(written) ? PlayerName : AboutCharacter(written, ST.CHAR_NAME);

    /// <summary>A line as the box shows it, before it is wrapped.</summary>
    string LineOf(string written) =>
        AboutCharacter(written.Replace(StoryWords.Placeholder, PlayerName), isBattleWin ? VictoryLines : GainLines);

    void TalkName(string charName)
    {
        var name = SpeakerOf(charName);
        if (name != talkName.Text) dramaNameBar.Node.Active = false;
        talkName.Text = name;
    }

    void SetContent(string str)
    {
        EndLine();
        line = new Typewriter(StringCommand.LimitMultiLine(LineOf(str), MiniDramaLayer.Active ? MiniPanelWrap : BoxWrap));
    }

    void SetSystemContent(string str)
    {
        EndLine();
        SystemContent.Text = StringCommand.LimitMultiLine(str, SystemPanelWrap);
    }

    void EndLine()
    {
        line = new Typewriter();
        content.Text = MiniContent.Text = SystemContent.Text = "";
        IconNext.Active = false;
    }

    void UpdateDrama(float seconds)
    {
        if (line.IsComplete) return;
        var isInPanel = MiniDramaLayer.Active;
        dramaNameBar.Node.Active = talkName.Text.Length > 0 && !isInPanel;
        if (!line.Type(seconds, TextSpeed)) return;

        if (!line.IsHurried && TimeScale <= FastestWithTypingSound) SoundPlayer.Play("KX_se_Count_digit");
        (isInPanel ? MiniContent : content).Text = line.Shown;
        ShowBoxText();
        if (!line.IsComplete) return;

        AutoTimeCount = 0;
        ShowLineFinished(isInPanel);
    }

    void PopupFrame(bool b) => Popup(dramaDialog, b);

    void PopupFrame2(bool b)
    {
        if (b) content.Color = Color.Black;
        Popup(dramaDialog2, b);
    }

    void Popup(StoryBox box, bool opens)
    {
        ShowOnly(box.Node);
        box.Popup(opens);
        if (opens) return;
        EndLine();
        TalkName("");
    }

    /// <summary>Of the two boxes and the two panels, shows one or none.</summary>
    void ShowOnly(Node? ground)
    {
        Node[] grounds = [dramaDialog.Node, dramaDialog2.Node, MiniDramaLayer, SystemDramaLayer];
        foreach (var each in grounds) each.Active = each == ground;
        ShowBoxText();
        if (ground?.Get<StoryBox>() is not null) return;

        // These would hang in the air without their box.
        content.Text = "";
        dramaNameBar.Node.Active = IconNext.Active = false;
    }

    /// <summary>
    /// The box's line lies beside the boxes rather than in them, so it shows only while a box does: a line that the
    /// small panel began and that is typed on after the panel is put away goes to a hidden box, as it would in one.
    /// </summary>
    void ShowBoxText() => content.Node.Active = dramaDialog.Node.Active || dramaDialog2.Node.Active;

    void ShowPortrait(string name)
    {
        var texture = assets.TextureOf(name);
        if (texture is not null || assets.Find(name) is null) MiniIcon.SetIcon(texture);
    }

    void BeginScrollingText(string text)
    {
        var hintX = ScreenCmd.WidthUI() / 2 - ScrollingHintInset.X;
        // The lines keep as far from the middle as the hint does, and one that is longer shrinks them all.
        contentSRW.Box = new Vector2(2 * (hintX - ScrollingHintSize.Width / 2 - ScrollingHintGap), 0);
        contentSRW.Text = StringCommand.LimitMultiLine(text, ScrollingWrap);
        ContentSRWLine = StringCommand.GetLine(contentSRW.Text) + 1;
        contentSRW.Node.Y = -Kit.FullScreen.Height / 2;
        scrollingHint.At(hintX, ScrollingHintInset.Y - Kit.FullScreen.Height / 2);
        scrollingLayer.Active = true;
    }

    void UpdateContentSRW(float seconds)
    {
        if (!isSRW) return;
        contentSRW.Node.Y += ScrollSpeed * seconds;
        if (contentSRW.Node.Y <= ContentSRWLine * contentSRW.Size * contentSRW.LineSpacing + Kit.FullScreen.Height / 2) return;

        (TimeScale, contentSRW.Text, scrollingLayer.Active) = (1, "", false);
        NextDrama();
    }
}

namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>
/// A screen's block of the string table. It fills the template's fixed captions and gives the screen its other texts.
/// Lines are named by a nested enumeration of the screen, <c>Line</c>, whose values are the numbers within the block.
/// </summary>
public sealed class UITextMeshClass : Component
{
    public const int FirstId = 2300000;

    /// <summary>How far the captions of a template without a block are tilted, for its author to see.</summary>
    const float WarningTilt = 45;

    /// <summary>The binder whose base this one shares.</summary>
    public UITextMeshClass? Link;

    public bool Loaded;
    public int offset;

    /// <summary>The bound labels; label i shows line <c>lines[i]</c>, so that several can show the same line.</summary>
    public readonly List<Label> tmList = [];

    readonly List<int> lines = [];

    public UITextMeshClass()
    {
    }

    public UITextMeshClass(Layout layout) => offset = (int)layout;

    /// <summary>A line as a fixed caption for the kit.</summary>
    public Caption this[Enum line] => this[Convert.ToInt32(line)];

    public Caption this[int line] => new(this, line);

    public int GetStartID() => Link?.GetStartID() ?? FirstId + offset;

    public string Get(Enum line) => Get(Convert.ToInt32(line));

    public string Get(int line) => ST.s(GetStartID() + line);

    public string Format(Enum line, params ReadOnlySpan<object?> values) => string.Format(Get(line), values);

    public string Format(int line, params ReadOnlySpan<object?> values) => string.Format(Get(line), values);

    /// <summary>Fills every bound label now, over whatever its screen has written there.</summary>
    public void LoadString()
    {
        for (var i = 0; i < tmList.Count; i++) Fill(i);
        Loaded = true;
    }

    internal void Bind(int line, Label label)
    {
        tmList.Add(label);
        lines.Add(line);

        // A row may be copied from its template before this binder has started.
        if (KX_StringTable.instance is { loaded: true }) Fill(tmList.Count - 1);
    }

    // The first fill: a label that its screen must write itself is not bound, since this fill writes over every bound one.
    protected override void OnStarted()
    {
        if (KX_StringTable.Instance.loaded)
        {
            LoadString();
            return;
        }

        tmList.ForEach(label => label.Text = "");
        Start(waitStringTable());
    }

    Routine waitStringTable()
    {
        yield return Wait.Until(() => KX_StringTable.Instance.loaded);
        LoadString();
    }

    void Fill(int i)
    {
        if (offset == 0) tmList[i].Node.Angle = WarningTilt;
        tmList[i].Text = StringCommand.LineFeed(ST.s(FirstId + offset + lines[i]));
    }
}

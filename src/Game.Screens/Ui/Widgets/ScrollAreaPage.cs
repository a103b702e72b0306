namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>
/// A row of pages of which one shows, turned by drag, arrows or a timer. The owner calls <see cref="ClearObject"/>, then
/// <see cref="SetObject(int, Node)"/> for each page, then <see cref="ValiLoop"/>.
/// </summary>
public sealed partial class ScrollAreaPage : Component
{
    /// <summary>What <see cref="GetCurPageID"/> answers when there are no pages.</summary>
    public const int NoPage = -1;

    /// <summary>Pages shrink with their distance from the middle, down to <see cref="ScaleLimit"/>.</summary>
    public bool WithScale;

    public bool AutoScroll;
    public float AutoTime = 5;
    public float Width = 540;
    public float Speed = 3000;

    /// <summary>How far a drag has to go to turn a page.</summary>
    public float AutoRange = 150;

    public float ClickRange = 12.5f;
    public float ScaleLimit;
    public bool LoopScroll;

    /// <summary>The row cannot be dragged, and turns jump.</summary>
    public bool LockScroll;

    public float DotWidth = 55;

    /// <summary>Called for a tap on the page.</summary>
    public Action? ButtonCallBack;

    /// <summary>Called after every turn by arrow, drag or timer.</summary>
    public Action? ScrollCallBack;

    public Node DragButton = null!;
    public Node Content = null!;
    public Node ArrowL = null!;
    public Node ArrowR = null!;

    /// <summary>Switch it off for a carousel without dots.</summary>
    public Node DotLayer = null!;

    public readonly List<DotClass> Dot = [];

    readonly List<int> ButtonID = [];
    readonly List<Node> pages = [];

    /// <summary>The copies before the first page and after the last, for a turn that wraps round to slide to.</summary>
    readonly List<Node> loopCopies = [];

    UIFadeInOut FadeInOut = null!;
    DotClass DotDummy = null!;

    public int curPage { get; private set; }

    public int GetObjectSize() => pages.Count;

    public int GetCurPageID() => curPage >= 0 && curPage < ButtonID.Count ? ButtonID[curPage] : NoPage;

    /// <summary>Pages always go to the end, whatever the index.</summary>
    public void SetObject(int index, int pageID, Node go) => SetObject(pageID, go);

    public void SetObject(int pageID, Node go)
    {
        var index = pages.Count;
        ButtonID.Add(pageID);
        pages.Add(go);
        Content.Add(go);
        go.X = Width * index;
        (ArrowL.Active, ArrowR.Active) = (false, index > 0);
        if (WithScale) Rescale(go, smallest: 0);
        if (!DotLayer.Active) return;

        DotLayer.X = -DotWidth * index / 2;
        Dot.Add(Rows.Copy(DotDummy, new Vector2(DotWidth * index, 0)));
        LightDot();
    }

    public void ValiLoop()
    {
        if (!LoopScroll || pages.Count == 0) return;
        Rows.Destroy(loopCopies);
        AddLoopCopy(pages[0], place: pages.Count);
        AddLoopCopy(pages[^1], place: -1);
    }

    public void ClearObject()
    {
        Rows.Destroy(loopCopies);
        Rows.Destroy(pages);
        Rows.Destroy(Dot);
        ButtonID.Clear();
        (curPage, Content.X) = (0, 0);
    }

    public void ForceSetTarget(int index, bool WithOutScale)
    {
        curPage = index;
        Content.X = RestX;
        if (!WithOutScale) RescaleAll();
        ShowArrows();
        LightDot();
    }

    /// <summary>An id that no page has leaves the carousel where it is.</summary>
    public void ForceSetTargetByID(int id)
    {
        if (ButtonID.IndexOf(id) is >= 0 and var index) ForceSetTarget(index, WithOutScale: true);
        RescaleAll();
        ShowArrows();
    }

    public void EnableButton(bool state)
    {
        foreach (var button in (Node[])[DragButton, ArrowL, ArrowR]) button.Require<ClickBox>().Enabled = state;
    }

    void AddLoopCopy(Node page, int place)
    {
        var copy = page.Instantiate(Content);
        copy.LocalPosition = pages[0].LocalPosition with { X = Width * place };
        loopCopies.Add(copy);
        if (WithScale) Rescale(copy, smallest: 0);
    }

    void ShowArrows() => (ArrowL.Active, ArrowR.Active) = (curPage > 0, curPage + 1 < pages.Count);

    void LightDot()
    {
        for (var i = 0; i < Dot.Count; i++) Dot[i].SetState(i == curPage);
    }

    void RescaleAll()
    {
        if (!WithScale) return;
        foreach (var page in pages) Rescale(page, ScaleLimit);
        foreach (var copy in loopCopies) Rescale(copy, ScaleLimit);
    }

    void Rescale(Node page, float smallest)
    {
        var distance = Math.Abs(page.X + Content.X);
        page.Scaled(distance <= Width ? Math.Max(smallest, 1 - distance / Width) : 0);
    }
}

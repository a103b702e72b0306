/*
 * Moves the row of pages sideways and keeps curPage in step with it. Each frame it follows a held
 * drag or, when no slide is running, brings Content back to RestX. Arrows, long drags and the
 * timer all end in Turn. OnCreated reads DragButton, so Build must assign it before attaching the
 * component.
 */
namespace Lanternfall.Game.Screens.Ui.Widgets;

public sealed partial class ScrollAreaPage
{
    bool DragDown;
    Vector3 DragOrgPos;
    float AutoTimeCount;

    float RestX => -Width * curPage;

    bool IsTurning => FadeInOut.IsMoveState();

    bool IsDragItemAtRest => Math.Abs(DragButton.X) <= ClickRange;

    public void NextButton()
    {
        if (!LockScroll || IsDragItemAtRest) Turn(1);
    }

    public void LastButton() => Turn(-1);

    public void DragButtonDown() => DragDown |= !LockScroll && !IsTurning;

    public void DragButtonRelease() => (DragDown, DragButton.LocalPosition) = (false, DragOrgPos);

    public void ButtonClick()
    {
        if (IsDragItemAtRest) ButtonCallBack?.Invoke();
    }

    protected override void OnCreated() => DragOrgPos = DragButton.LocalPosition;

    protected override void OnFrame()
    {
        if (DragDown) FollowDrag();
        else if (!IsTurning && Content.X != RestX) Settle();
        RescaleAll();
        if (AutoScroll) CountRest();
    }

    void Turn(int direction)
    {
        var place = curPage + direction;
        var wraps = place < 0 || place >= pages.Count;
        if (IsTurning || pages.Count == 0 || (wraps && !LoopScroll)) return;

        // With 3 pages of width 540, a looping turn onward from page 2 has place 3 and curPage 0:
        // the row slides to -1620, where the first page's copy stands, then Settle jumps it to 0.
        curPage = (place + pages.Count) % pages.Count;
        ShowArrows();
        if (LockScroll) Content.X = RestX;
        else SlideTo(-Width * place);
        LightDot();
        ScrollCallBack?.Invoke();
    }

    void FollowDrag()
    {
        Content.X = DragButton.X + RestX;
        var pulled = DragButton.X - DragOrgPos.X;
        if (Math.Abs(pulled) <= AutoRange) return;

        // Cleared before turning, or the next frame would drag Content out of its slide while the
        // press lasts.
        DragDown = false;
        if (pulled > 0) LastButton();
        else NextButton();
    }

    /// <summary>A looping row jumps, which also takes it from a copy to the real page unseen.</summary>
    void Settle()
    {
        if (LoopScroll) Content.X = RestX;
        else SlideTo(RestX);
    }

    void SlideTo(float x) => FadeInOut.MoveEffect(Content.X, x, Speed, delay: false);

    void CountRest()
    {
        AutoTimeCount = DragDown || pages.Count < 2 || IsTurning ? 0 : AutoTimeCount + Time.Delta;
        if (AutoTimeCount <= AutoTime) return;
        AutoTimeCount = 0;
        NextButton();
    }
}

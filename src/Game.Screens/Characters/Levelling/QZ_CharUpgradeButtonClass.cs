namespace Lanternfall.Game.Screens.Characters.Levelling;

/// <summary>
/// A character of the level-up list. A tap feeds it one experience item, and holding it feeds one after another.
/// </summary>
public sealed partial class QZ_CharUpgradeButtonClass : QZ_CharButtonClass
{
    const float HoldSeconds = 0.5f;
    const float ItemsPerSecond = 3;

    public ProgressBar ExpBar = null!;
    public Node LevelUpEffect = null!;
    public Node ButtonHoldEffect = null!;

    /// <summary>An item is being animated, or the request is on its way.</summary>
    public bool isRunning;

    int oldLevel;
    int oldTotalPower;
    bool isClick;
    float holdTime;
    int useItem;
    int useItemCount;

    static QZ_CharUpgradeClass List => QZ_CharUpgradeClass.Live;

    bool IsAtCap => CharData.level >= QZ_CharUpgradeClass.LevelCap;

    public static QZ_CharUpgradeButtonClass Build(string levelCaption, string levelUpCaption)
    {
        var tile = new QZ_CharUpgradeButtonClass();
        tile.BuildOwned(levelCaption, tile.CharUpgardeButtonClick,
            tile.ExpBar = Kit.Bar((324, 36), Palette.Gain).At(24, -92),
            Kit.Icon(64, QZ_Define.ICON_ID_EXP_EN).At(-156, -92),
            tile.ButtonHoldEffect = Kit.Selection(Size),
            tile.LevelUpEffect = GrowthPieces.Burst(400, Palette.Gold, emblem: Kit.Title(levelUpCaption, 360)).AtDepth(-5));
        var button = tile.Node.Require<Button>();
        (button.Press, button.Release) = (tile.CharUpgardeButtonDown, tile.CharUpgardeButtonUp);
        return tile;
    }

    public override void SetInfo(QZ_CharData data)
    {
        if (isUnsent && data != CharData) AbandonFeed();
        base.SetInfo(data);
        updateExpBar();
    }

    public void updateExpBar() => ExpBar.Value = CharData.LevelProgress() ?? 0;

    public void CharUpgardeButtonDown()
    {
        // Two feeds side by side would each put back the other's item count.
        if (List.MonsterButtonList.Any(tile => tile is QZ_CharUpgradeButtonClass { isRunning: true })) return;

        (isClick, holdTime, useItem, useItemCount) = (true, 0, 0, 0);
        (oldLevel, oldTotalPower) = (CharData.level, CharData.combatPower);
        if (IsAtCap) TextLevel.Text = CharData.level.ToString();
        else Restart(ExpNumber());
    }

    public void CharUpgardeButtonUp() => isClick = ButtonHoldEffect.Active = false;

    public void CharUpgardeButtonClick()
    {
        if (!isRunning) holdTime = Math.Max(holdTime, HoldSeconds);
    }

    Routine ExpNumber()
    {
        for (; holdTime < HoldSeconds; holdTime += Time.Delta)
        {
            if (!isClick) yield break;
            yield return Wait.Frame;
        }

        atPress = Holdings(List.ItemBar.SelectItemID);
        do
        {
            // One request names one item, so a change of the selection ends the press.
            if (CharData.ExpAt(CharData.level + 1) == 0 || List.ItemBar.SelectItemID != atPress.ItemID) break;

            var exp = QZ_ExpItemTable.Instance.GetExp(atPress.ItemID);
            if (exp == 0 || List.UseSelectItem() == 0) break;

            (useItem, isRunning, isUnsent, ButtonHoldEffect.Active) = (atPress.ItemID, true, true, true);
            useItemCount++;
            yield return Wait.For(Feed(exp));
        }
        while (isClick && !IsAtCap);

        SendCharUseExpItem();
    }

    /// <summary>Fills the bar with one item's experience, gaining at most one level a frame.</summary>
    Routine Feed(int exp)
    {
        var oldExp = CharData.exp;
        CharData.exp += exp;
        for (var time = 0f; time < 1 && !IsAtCap;)
        {
            time += ItemsPerSecond * Time.Delta;
            var (start, end) = (CharData.ExpAt(CharData.level), CharData.ExpAt(CharData.level + 1));
            var progress = (oldExp + exp * Math.Min(time, 1) - start) / (end - start);
            if (progress >= 1) LevelUp();
            ExpBar.Value = progress < 1 ? progress : 0;
            yield return Wait.Frame;
        }
    }

    void LevelUp()
    {
        TextLevel.Text = (++CharData.level).ToString();
        LevelUpEffect.Replay();
    }
}

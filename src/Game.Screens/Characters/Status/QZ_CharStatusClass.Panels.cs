namespace Lanternfall.Game.Screens.Characters.Status;

// One of five panels is shown in the middle and one of two at the side. Five of them are made when first shown, and a
// hidden panel is only marked when the character changes.
public sealed partial class QZ_CharStatusClass
{
    public QZ_CharStatusBaseClass CharBaseUI = null!;
    public QZ_CharStatusFullClass CharFullUI = null!;
    public QZ_CharStatusEquipClass CharEquipUI = null!;
    public QZ_CharStatusDetailClass? CharDetailUI;
    public QZ_CharStatusEquipTreeClass? CharEquipTreeUI;
    public QZ_CharStatusSkinClass? CharSkinUI;
    public QZ_CharStatusDramaClass? CharDramaUI;
    public QZ_CharStatusHeartClass? CharHeartUI;

    /// <summary>The middle tabs: figure, skins, details, equipment tree, stories.</summary>
    public ButtonBaseClass[] funcButton = [];

    /// <summary>The side tabs: equipment, affection.</summary>
    public ButtonBaseClass[] funcButton2 = [];

    readonly HashSet<StatusPanel> stale = [];

    StatusPanel?[] MiddlePanels => [CharFullUI, CharSkinUI, CharDetailUI, CharEquipTreeUI, CharDramaUI];

    StatusPanel?[] SidePanels => [CharEquipUI, CharHeartUI];

    public void OnOmakeClick() => ShowMiddle(CharFullUI);

    public void OnSkinClick() => ShowMiddle(CharSkinUI ??= Make<QZ_CharStatusSkinClass>(Layout.CharStatusSkinLayer));

    public void OnStatusClick() => ShowMiddle(CharDetailUI ??= Make<QZ_CharStatusDetailClass>(Layout.CharStatusDetailLayer));

    public void OnEquipTreeClick() =>
        ShowMiddle(CharEquipTreeUI ??= Make<QZ_CharStatusEquipTreeClass>(Layout.CharStatusEquipTreeLayer));

    public void OnDramaClick() => ShowMiddle(CharDramaUI ??= Make<QZ_CharStatusDramaClass>(Layout.CharStatusDramaLayer));

    public void OnEquipClick() => ShowSide(CharEquipUI);

    public void OnHeartClick()
    {
        CharHeartUI ??= Make<QZ_CharStatusHeartClass>(Layout.CharStatusHeartLayer);
        CharHeartUI.SetOmakeUICall(OnOmakeClick);
        ShowSide(CharHeartUI);

        // Both side panels show the affection, which may now change.
        stale.Add(CharEquipUI);
    }

    public void RefreshEquip()
    {
        CharBaseUI.SetChar(CharData);
        CharEquipUI.SetChar(CharData);
        CharDetailUI?.SetChar(CharData);
    }

    public void RefreshCharFull() => Refresh(CharFullUI);

    public void ReLoadAll()
    {
        CharBaseUI.SetChar(CharData);
        foreach (var panel in MiddlePanels.Concat(SidePanels)) Refresh(panel);
        Restart(coUpdateHints());
    }

    /// <summary>Redraws a panel now if it is shown, and otherwise when it next is.</summary>
    internal void Refresh(StatusPanel? panel)
    {
        if (panel is { Node.Active: true }) panel.SetChar(CharData);
        else if (panel is not null) stale.Add(panel);
    }

    T Make<T>(Layout layout)
        where T : StatusPanel
    {
        var panel = QZ_UICreateClass.CreateUI(TemplateAttribute.PathOf(layout), Node).Require<T>();
        stale.Add(panel);
        return panel;
    }

    void ShowMiddle(StatusPanel panel)
    {
        Reveal(panel);
        ClearButtonSelect(without: Array.IndexOf(MiddlePanels, panel));
        CloseMiddleUI(without: panel);
    }

    void ShowSide(StatusPanel panel)
    {
        Reveal(panel);
        ButtonBaseClass.SelectOnly(funcButton2, Array.IndexOf(SidePanels, panel));
        Close(SidePanels, without: panel);
    }

    void Reveal(StatusPanel panel)
    {
        panel.Node.Active = true;
        if (stale.Remove(panel)) panel.SetChar(CharData);
    }

    void ClearButtonSelect(int without) => ButtonBaseClass.SelectOnly(funcButton, without);

    void CloseMiddleUI(StatusPanel without) => Close(MiddlePanels, without);

    static void Close(StatusPanel?[] panels, StatusPanel without)
    {
        foreach (var panel in panels.Where(panel => panel != without)) panel?.Node.Active = false;
    }
}

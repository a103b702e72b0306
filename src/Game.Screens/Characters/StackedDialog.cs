namespace Lanternfall.Game.Screens.Characters;

/// <summary>A dialog of which every opening makes a new one, with a back action of its own.</summary>
public abstract class StackedDialog : Component, ITemplated
{
    public UITextMeshClass Texts { get; private set; } = new();

    protected abstract string BackName { get; }

    protected UIFadeInOut Fade => Node.Require<UIFadeInOut>();

    public abstract Node Build();

    public void OnBackButtonClick() => Node.Destroy();

    protected override void OnCreated() => QZ_BackButtonClass.AddBackButton(BackName, OnBackButtonClick, top: false);

    protected override void OnRemoved() => QZ_BackButtonClass.RemoveBackButton(OnBackButtonClick);
}

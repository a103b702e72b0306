using System.Reflection;

namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>
/// What every screen, dialog and overlay shares: one instance, made from the template that its
/// <see cref="TemplateAttribute"/> names, a block of texts, and a back action for as long as it exists.
/// </summary>
public abstract class Screen<T> : Singleton<T>, ITemplated
    where T : Screen<T>
{
    /// <summary>True while the screen exists, shown or not.</summary>
    public static bool IsOpen => instance is not null;

    public UITextMeshClass Texts { get; private set; } = new();

    /// <summary>The name under which the back action is registered at creation; null for a screen that registers none.</summary>
    protected virtual string? BackName => null;

    /// <summary>The move and scale effects of the root.</summary>
    protected UIFadeInOut Fade => Node.GetOrAttach<UIFadeInOut>();

    static string TemplatePath => typeof(T).GetCustomAttribute<TemplateAttribute>()!.Path;

    /// <summary>Gives the screen; when there is none it is made, inactive, under the centre anchor.</summary>
    public static T CreateUI() => CreateUI(UiCamera.Center);

    public static T CreateUI(string anchor) => instance ?? QZ_UICreateClass.CreateUI(TemplatePath, anchor).Require<T>();

    public static T CreateUI(Node anchor) => instance ?? QZ_UICreateClass.CreateUI(TemplatePath, anchor).Require<T>();

    public static void DestroyUI() => instance?.Node.Destroy();

    /// <summary>The back action. A dialog closes; a page overrides it to go where it came from.</summary>
    public virtual void OnBackButtonClick() => Node.Destroy();

    Node ITemplated.Build() => Build();

    /// <inheritdoc cref="ITemplated.Build"/>
    protected abstract Node Build();

    protected override void OnCreated()
    {
        if (BackName is { } name) AddBackAction(name);
    }

    protected override void OnRemoved() => RemoveBackAction();

    protected void AddBackAction(string name) => QZ_BackButtonClass.AddBackButton(name, OnBackButtonClick, top: false);

    protected void RemoveBackAction() => QZ_BackButtonClass.RemoveBackButton(OnBackButtonClick);

    /// <summary>Activates the screen and lets it grow from <paramref name="scale"/>, as dialogs open.</summary>
    protected void PopIn(float scale = 0.2f)
    {
        Node.Active = true;
        Fade.ScaleEffect(scale, delay: false);
    }
}

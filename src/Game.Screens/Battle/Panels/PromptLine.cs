namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>The line at the top that says what the battle is waiting for.</summary>
public sealed class PromptLine : Component
{
    Label line = null!;

    public static PromptLine Build()
    {
        var line = Kit.Body("", 800).At(0, 1);
        return BattleKit.Ribbon((1120, 56), Palette.Gold.WithAlpha(0.5f), line)
            .FadingIn().Hidden().Attach(new PromptLine { line = line });
    }

    /// <summary>An empty text hides it.</summary>
    public void Show(string text) => (line.Text, Node.Active) = (text, text != "");
}

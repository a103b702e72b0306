/*
 * Plays one timed sequence: Build makes the studio's picture and a cover, both hidden, OnStarted
 * runs Play, and Play shows them in turn and loads the title scene. The steps follow only the
 * clock. Nothing here waits for loading to end, so the title waits for State.started itself.
 */
namespace Lanternfall.Game.Screens.Boot.Logo;

/// <summary>Fades the studio's mark in and out while the state and the tables start.</summary>
public sealed class QZ_LogoClass : Component, ITemplated
{
    const float Pause = 0.1f;
    const float FadeInSeconds = 0.25f;
    const float ShownSeconds = 0.7f;
    const float FadeOutSeconds = 0.15f;

    Node Logo = null!;
    UIEffectColor logoEffect = null!;
    UIEffectColor cover = null!;

    public UITextMeshClass Texts { get; } = new();

    public Node Build()
    {
        Logo = BootPieces.Picture("Studio", (900, 600)).Called("Logo").Hidden().Node;
        logoEffect = Logo.Attach<UIEffectColor>();
        cover = Kit.Quad(Kit.FullScreen, Palette.Well).Called("Cover").Hidden().Node
            .Attach(new UIEffectColor { ColorStart = Palette.Well, ColorEnd = Palette.Well });
        return Kit.Group(Kit.Quad(Kit.FullScreen, Palette.Night), Logo, cover);
    }

    protected override void OnStarted() => Start(Play());

    Routine Play()
    {
        yield return Wait.Seconds(Pause);
        logoEffect.FadeIn(FadeInSeconds);
        // Adds the picture's LifeTime to the 0.7 seconds on view, so that the fade-out does not
        // cut into the fade-in.
        yield return Wait.Seconds(logoEffect.LifeTime + ShownSeconds);
        logoEffect.FadeOut(FadeOutSeconds);
        yield return Wait.Seconds(FadeOutSeconds);
        cover.FadeIn(FadeOutSeconds);
        yield return Wait.Seconds(cover.LifeTime + Pause);
        Stage.Load(SceneNames.Title);
    }
}

namespace Lanternfall.Game.Screens.Story;

/// <summary>A story's background. Until one is set, the screen below the story shows through.</summary>
public sealed class QZ_DramaBGClass : Component
{
    const float FadeTime = 0.3f;

    public Node BlackBG = null!;
    public PictureRenderer meshBG = null!;
    public PictureRenderer meshBGNext = null!;

    public string BGName { get; private set; } = "";

    public static QZ_DramaBGClass Build()
    {
        var background = new QZ_DramaBGClass
        {
            BlackBG = Kit.Quad(Kit.FullScreen, Color.Black).Hidden().Node,
            meshBG = Kit.Picture(Kit.FullScreen),
            meshBGNext = Kit.Picture(Kit.FullScreen).Hidden(),
        };
        return Kit.Named("StoryBackground", background.BlackBG, background.meshBG, background.meshBGNext).Attach(background);
    }

    /// <param name="effect">1 fades the picture in; anything else cuts to it.</param>
    public void SetBG(string bg, Texture? texture, int effect)
    {
        // The end of an earlier fade would put its empty layer in place of this picture.
        StopAllRoutines();
        var fades = effect == 1;
        (BGName, meshBGNext.Texture, BlackBG.Active) = (bg, texture, meshBG.Texture is null);
        meshBGNext.Node.GetOrAttach<UIEffectColor>().StartAlpha(FadeTime, fades ? 0 : 1, 1);
        if (fades) Start(coNextBG());
        else ShowNextBG();
    }

    public void ShowNextBG()
    {
        (meshBG.Texture, meshBG.Enabled) = (meshBGNext.Texture, true);
        meshBGNext.Texture = null;
        meshBGNext.Node.Active = BlackBG.Active = false;
    }

    public void ClearBG()
    {
        StopAllRoutines();
        if (meshBGNext.Node.Active) ShowNextBG();
        meshBG.Enabled = false;
    }

    Routine coNextBG()
    {
        yield return Wait.Seconds(FadeTime);
        ShowNextBG();
    }
}

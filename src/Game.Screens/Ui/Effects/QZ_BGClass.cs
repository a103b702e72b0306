namespace Lanternfall.Game.Screens.Ui.Effects;

/// <summary>The full-screen background behind a scene's screens, which blends each new picture in over the old one.</summary>
public sealed class QZ_BGClass : Singleton<QZ_BGClass>
{
    public const string DEFALUT_BG = "Other/bg_001";

    const float BlendSeconds = 0.5f;
    const float FadeTime = 0.3f;

    /// <summary>The background to load at the start, if any.</summary>
    public string DefaultBG = "";

    public Node BlackBG = null!;
    public PictureRenderer meshBG = null!;
    public PictureRenderer meshBGNext = null!;

    Color TargetColor = Color.White;

    /// <summary>The picture of a blend that has not ended yet.</summary>
    PackageObj? arriving;

    public string BGName { get; private set; } = "";

    /// <summary>The draft to put under a scene's centre anchor.</summary>
    public static Node Build(string defaultBackground = "")
    {
        var background = new QZ_BGClass { DefaultBG = defaultBackground };
        var root = Kit.Named("Background",
            background.BlackBG = Kit.Quad(Kit.FullScreen, Color.Black).Hidden().Node,
            background.meshBG = Kit.Picture(Kit.FullScreen),
            background.meshBGNext = Kit.Picture(Kit.FullScreen).Hidden());
        background.meshBGNext.Node.Attach<UIEffectColor>();
        return root.With(background).AtDepth(Depth.Background);
    }

    public void LoadBG(string bg = DEFALUT_BG)
    {
        TargetColor = Color.White;
        if (bg == BGName)
        {
            meshBG.Color = Color.White;
            return;
        }

        BGName = bg;
        arriving = KX_PackageManageClass.Live.LoadBG(bg, force: true);
        Restart(CrossFade(arriving));
    }

    public void SetColor(Color c)
    {
        meshBG.Color = c;
        SetTargetColor(c);
    }

    /// <summary>Sets the tint at which a blend that is still to come will end.</summary>
    public void SetTargetColor(Color c) => TargetColor = c.WithAlpha(1);

    protected override void OnStarted()
    {
        if (DefaultBG.Length > 0) LoadBG(DefaultBG);
    }

    // Hiding the background ends its blend, which would otherwise stay half done.
    protected override void OnShown()
    {
        if (arriving is { } entry) Restart(CrossFade(entry));
    }

    Routine CrossFade(PackageObj entry)
    {
        // The old picture stays until the new one is decoded, which would otherwise hold up the frame that shows it.
        yield return entry;

        meshBGNext.Texture = entry.texture;
        BlackBG.Active = meshBG.Texture is null;
        meshBGNext.Node.Require<UIEffectColor>().StartEffect(BlendSeconds, Color.White.WithAlpha(0), TargetColor);
        yield return Wait.Frame;
        yield return Wait.Seconds(FadeTime);

        (meshBG.Texture, meshBG.Color, meshBG.Enabled) = (meshBGNext.Texture, TargetColor, true);
        meshBGNext.Texture = null;
        meshBGNext.Node.Active = BlackBG.Active = false;
        arriving = null;
    }
}

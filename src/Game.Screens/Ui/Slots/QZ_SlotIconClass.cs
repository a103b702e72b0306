namespace Lanternfall.Game.Screens.Ui.Slots;

/// <summary>Shows any item, character, skill or currency by its global icon id, optionally cut to a shape.</summary>
public class QZ_SlotIconClass : Component
{
    const string CutOut01 = "Icon/IconCutout01";
    const string CutOut02 = "Icon/IconCutout02";

    /// <summary>The icon that a template wants shown at the start.</summary>
    public int AutoLoadID = -1;

    /// <summary>The quad; by default the one on the slot's own node.</summary>
    public PictureRenderer? IconRenderer;

    /// <summary>1 rounds the corners; 2 and 3 cut them off; anything else leaves the icon whole.</summary>
    public int maskType;

    PackageObj? awaited;

    /// <summary>The icon is being decoded or cut out, and stays away until it is ready.</summary>
    Pending? decoding;

    PictureRenderer? Quad => IconRenderer ??= Node.Get<PictureRenderer>();

    /// <summary>Id 0 shows nothing.</summary>
    public void SetIcon(int id, int type = 0) => Load(id == 0 ? null : KX_PackageManageClass.Live.LoadIcon(id), type);

    public void SetQuestIcon(int id) => Load(id == 0 ? null : KX_PackageManageClass.Live.LoadQuestIcon(id), type: 0);

    /// <summary>Shows a picture that the caller already has; null shows nothing.</summary>
    public void SetIcon(Texture? texture, int type = 0)
    {
        (maskType, awaited, decoding) = (type, null, null);
        if (Quad is not { } quad) return;
        quad.Enabled = texture is not null;
        if (texture is null) return;

        quad.Node.Active = true;
        quad.Texture = texture;
        quad.Mask = type is >= 1 and <= 3 ? Resources.Load<Texture>(type == 1 ? CutOut01 : CutOut02) : null;

        // Otherwise a list that shows many at once would decode and cut them all out in its first frame.
        decoding = quad.DecodeAhead();
        quad.Enabled = decoding.IsDone;
    }

    public Texture? GetIcon() => Quad?.Texture;

    /// <summary>An icon has been asked for and is not drawn yet.</summary>
    public bool IsLoading => awaited is not null || decoding is not null;

    public void SetColor(Color c) => Quad?.Color = c;

    public void SetCutOut(bool enable) => Quad?.CutsOut = enable;

    protected override void OnStarted()
    {
        if (AutoLoadID > 0) SetIcon(AutoLoadID);
    }

    // A routine would not do: it could not start in a hidden panel, and would end when the panel is hidden meanwhile.
    protected override void OnLateFrame()
    {
        if (awaited is { IsDone: true }) SetIcon(awaited.texture, maskType);
        if (decoding is not { IsDone: true } || Quad is not { } quad) return;
        (quad.Enabled, decoding) = (true, null);
    }

    void Load(PackageObj? entry, int type)
    {
        AutoLoadID = -1;
        SetIcon(entry is { IsDone: true } ? entry.texture : null, type);
        if (entry is not { IsDone: false } || Quad is null) return;
        Node.Active = true;
        awaited = entry;
    }
}

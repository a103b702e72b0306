namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>Shows a character or a guide, who slides in and says a line every few seconds and when tapped.</summary>
public sealed partial class QZ_AvatarBaseClass : Component
{
    const float LoadDelay = 0.1f;
    const float CharacterScale = 110;
    const float NpcScale = 125;
    const float IdleSpeed = 0.6f;
    const float FadeSeconds = 0.4f;
    const float SlideFrom = -1000;

    /// <summary>Hops when the figure is tapped.</summary>
    public Node BottomPoint = null!;

    /// <summary>The figure's parent, at its feet. The position table places it for a character only.</summary>
    public Node Anchor = null!;

    public UIFadeInOut? AnchorFade;
    public Node Image = null!;

    /// <summary>The figure's tap area.</summary>
    public Node? Button;

    public int AvatarID;

    /// <summary>The figure that was asked for last is in place, or there is none.</summary>
    public bool loaded;

    bool AniEnable = true;
    bool isNpc;

    /// <param name="StatusUI">Takes the status screen's placement, and keeps the figure silent.</param>
    public void Show(int id, bool StatusUI, bool npc)
    {
        Node.Active = true;
        (loaded, isNpc, AvatarID, HideMode) = (false, npc, id, StatusUI);
        Image.Active = false;
        Restart(LoadFigure(id, StatusUI, npc));
    }

    /// <summary>The figures that are loaded from now on stand still.</summary>
    public void AnimationDisable() => AniEnable = false;

    Routine LoadFigure(int id, bool statusPlacement, bool npc)
    {
        // What an interrupted load has made would otherwise stay in the scene for good.
        var loader = Node.GetOrAttach<QZ_PackagePrefabClass>();
        if (loader.sceneTemplate != Image) loader.sceneTemplate?.Destroy();
        loader.Reset();
        yield return Wait.Seconds(LoadDelay);

        if (!npc)
        {
            loader.Load($"BattleChar/BattleChar{id:D4}a");
            yield return loader.UntilLoaded;
        }

        var isCharacter = loader.sceneTemplate is not null;
        if (!isCharacter)
        {
            loader.Load($"BattleChar/Npc{id:D3}");
            yield return loader.UntilLoaded;
        }

        if (loader.sceneTemplate is { } figure)
        {
            yield return figure.DecodePicturesAhead();
            Adopt(figure, isCharacter ? CharacterScale : NpcScale);
        }

        if (isCharacter) PlaceAnchor(id, statusPlacement);
        if (!statusPlacement) PrepareLines();
        Button?.Active = true;
        AnchorFade?.MoveEffect(SlideFrom, 0, UIFadeInOut.DefSpeed, delay: false);
        loaded = true;
    }

    void Adopt(Node figure, float scale)
    {
        Image.Destroy();
        Image = figure;
        StandingFigure.Place(figure, Anchor, scale);
        if (figure.Get<Figure>() is not { } animation) return;

        animation.Speed = IdleSpeed;
        animation.Enabled = AniEnable;
        figure.GetOrAttach<UIEffectColor>().StartAlpha(FadeSeconds, 0, 1);
    }

    void PlaceAnchor(int id, bool statusPlacement)
    {
        var table = QZ_CharacterFullPosTable.Instance;
        var placement = (statusPlacement ? table.PosStatus : table.PosHome).GetValueOrDefault(id);
        (Anchor.LocalPosition, Anchor.LocalScale) = (placement?.Pos ?? Vector3.Zero, placement?.Scale ?? Vector3.One);
    }
}

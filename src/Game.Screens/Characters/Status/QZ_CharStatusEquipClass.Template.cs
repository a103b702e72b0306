namespace Lanternfall.Game.Screens.Characters.Status;

public sealed partial class QZ_CharStatusEquipClass
{
    const float RingY = -48;
    const float SlotSize = 128;

    enum Line { PowerUp = 40, Confirm = 96, HealthRow, PowerRow }

    public override Node Build()
    {
        var slots = Enumerable.Range(0, QZ_Define.MAX_CHAR_EQUIP_SLOT).ToArray();
        EquipSlot = [.. slots.Select(_ => Kit.Slot(SlotSize))];
        EquipSlotEff = [.. slots.Select(slot => OnRing(Kit.Icon(SlotSize), slot))];
        EquipButton = [.. slots.Select(slot => OnRing(SlotButton(slot), slot))];

        return Kit.Group(
            affection = AffectionGauge.Build(),
            Kit.Group(
                Kit.Sprite("growth_ring", (380, 440)),
                Kit.Sprite("glow", (260, 260)).Tinted(Palette.Gold.WithAlpha(0.4f)).Glowing(),
                Kit.Sprite("growth_figure", (120, 120)),
                Kit.Group(EquipButton),
                Upgrade = BuildEffect()).At(0, RingY),
            UpgradeButton = Kit.Button("PowerUpButton", Texts[Line.PowerUp], EquipUpgradeButton, Tone.Main, 408).At(0, -368)
                .Holding(CharPowerUpHint = Kit.Hint().At(192, 36))).At(SideX, ColumnY);
    }

    /// <summary>Clockwise from the top.</summary>
    static T OnRing<T>(T piece, int slot)
        where T : ISceneObject
    {
        var (sin, cos) = MathF.SinCos(slot * MathF.Tau / QZ_Define.MAX_CHAR_EQUIP_SLOT);
        return piece.At(sin * 168, cos * 196);
    }

    Node SlotButton(int slot) => Kit.Tappable($"EquipSlot{slot + 1}Button", (SlotSize, SlotSize), () => EquipSlotButton(slot),
        Kit.Group(
            EquipSlot[slot],
            Kit.Sprite("glyph_plus", (56, 56)).Tinted(Palette.Gain).Called("HintsAdd").Pulsing(),
            Kit.Hint().Called("Hints").At(54, 54)));

    /// <summary>The pieces circle into the lantern, which flares as the next step's slots appear.</summary>
    Node BuildEffect()
    {
        const float End = GatherSeconds + AfterglowSeconds;
        return Kit.Named("Upgrade",
            Kit.Named("Shade", Kit.Well((440, 544))),
            Kit.Named("Flare",
                Kit.Sprite("rays", (640, 640)).Tinted(Palette.Gold).Glowing().Spinning(-60),
                Kit.Sprite("glow", (640, 640)).Tinted(Palette.Gold).Glowing(),
                Kit.Sprite("growth_figure", (240, 240))),
            Kit.Named("Pieces", EquipSlotEff)).Hidden().Playing(new Clip("PowerUp", End,
            new Track("Shade.alpha", (0, 0), (0.4f, 1), (GatherSeconds, 1), (End - 0.5f, 0)),
            new Track("Pieces.angle", (0, 0), (0.5f, 0), (2.6f, -540)),
            new Track("Pieces.scale", (0, 1), (0.5f, 1.1f), (2.6f, 0)),
            new Track("Flare.scale", (0, 0.3f), (2.5f, 0.6f), (GatherSeconds, 1.3f), (End, 1.5f)),
            new Track("Flare.alpha", (0, 0), (0.6f, 1), (GatherSeconds + 0.4f, 1), (End, 0))));
    }
}

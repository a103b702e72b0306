/*
 * Builds the node tree of the battle scene and keeps the references through which the rest of the
 * class drives it. BuildScene puts the groups bound to the screen first, then the field, then the
 * node that holds the texts and this controller. Each Build method below it returns a node and
 * also assigns the fields for the parts inside, so until BuildScene has run those fields are null
 * despite their types. PrepareTexts comes much later, near the end of StartBattlePart2, and
 * spreads its work over many frames. Positions are relative to the centre, left or right root that
 * a group is handed to.
 */
namespace Lanternfall.Game.Screens.Battle;

// The template of what lies over the field, in layout units.
public sealed partial class QZ_BattleMainClass
{
    enum Line
    {
        Wave, TurnsLeft, DamageUp, Auto, Speed, Wait, Start, Level, All,
        ChooseSkill, ChooseTarget, PressStart, GuildIsStriking,
        Begin, Turn, Victory, Defeat, TimeOver, Boss, Special,
    }

    const int CardLayer = 6;
    /// <summary>
    /// Cards stand at (slot - MiddleSlot) * CardPitch, so slots 0, 1 and 2 lie at x = -312, 0 and
    /// 312.
    /// </summary>
    const float CardPitch = 312;
    const float PlayerCardsY = -620;

    /// <summary>From the right anchor.</summary>
    static readonly Vector2 WheelCenter = new(-140, -388);

    /// <summary>
    /// Indexed by skill slot; its entries are null until BuildSkillMenu has filled them.
    /// </summary>
    readonly QZ_BattleSkillButtonClass[] skillButton = new QZ_BattleSkillButtonClass[SkillSlots];
    Node enemyInfoControl = null!;
    Node idleButton = null!;
    QZ_BattleWheel wheel = null!;
    CharNameBar charNameBar = null!;
    QZ_BattleSkillInfoClass skillInfo = null!;
    QZ_BattleSkillNameBarClass activeSkillNameBar = null!;
    PromptLine prompt = null!;
    SwitchButton autoButton = null!;
    SwitchButton fastButton = null!;
    UIFadeInOut SystemButton = null!;
    QZ_BattleSummonUIClass summonPanel = null!;
    Label waveCounter = null!;
    Label turnCounter = null!;
    Node damageUpBar = null!;
    Label damageUpValue = null!;
    Node notificationGroup = null!;
    KX_StartPanel startPanel = null!;
    QZ_TurnPanel turnPanel = null!;
    QZ_DamageUpPanel damageUpPanel = null!;
    KX_ClearPanel clearPanel = null!;
    KX_FailPanel failPanel = null!;
    QZ_CutInBGClass cutInBG = null!;
    QZ_CutInBGClass cutInBGEnemy = null!;
    QZ_CutInBossClass bossAppearCutIn = null!;
    /// <summary>
    /// Waits WipeTravel to the left of the centre and holds wipeTitle as its child, so the title
    /// travels with it.
    /// </summary>
    UIFadeInOut blackCut = null!;
    Label wipeTitle = null!;

    UITextMeshClass Texts { get; } = new(Layout.BattleScene);

    /// <summary>The scene's roots, with this controller last.</summary>
    internal Node[] BuildScene() =>
    [
        .. UiCamera.SceneRoots(
            center: [BuildCards(), BuildAnnouncements(), BuildWipe()],
            left: [BuildLeftEdge()],
            right: [BuildCounters(), BuildSkillMenu()]),
        .. BuildField(),
        new Node("BattleMain").With(Texts).With(this),
    ];

    Node BuildCards()
    {
        var (party, enemies) = (new Node("PlayerInfoGroup"), new Node("EnemyInfoGroup"));
        // Enemy places are given in field units. Scaling them by the view's factor, with y
        // measured from the eye's height, puts each enemy card where the field view shows its
        // place; the party's cards skip this and use plain layout units.
        var scale = FieldView.ScaleAt(0);
        for (var slot = 0; slot < Slots; slot++)
        {
            var column = slot - MiddleSlot;
            Add(party, PlayerSide, slot, QZ_BattleCharInfoClass.BuildForPlayer(Texts[Line.All], Texts[Line.Wait])
                .At(column * CardPitch, PlayerCardsY));
            Add(enemies, EnemySide, slot, QZ_BattleCharInfoClass.BuildForEnemy(Texts[Line.All])
                .At(column * EnemyPitch * scale, (EnemyY - FieldView.Eye.Y) * scale));
        }

        return Kit.Group(enemyInfoControl = Kit.Named("EnemyInfoControl", enemies), party).OnLayer(CardLayer);

        // Files the card under its side and slot, so that other code reaches it through
        // charInfoObject and not by its node name. Each card starts hidden.
        void Add(Node group, QZ_Side side, int slot, QZ_BattleCharInfoClass card) =>
            group.Holding(charInfoObject[(int)side, slot] = card.Called("BattleCharInfo" + PlaceNumber(side, slot)).Hidden());
    }

    Node BuildLeftEdge() => Kit.Group(
        SystemButton = Kit.Group(Kit.RoundButton("SystemButton", "glyph_retreat", ShowAbortBattleQuestion).At(52, 0))
            .At(SystemButtonHiddenX, Kit.HeaderY).Attach<UIFadeInOut>(),
        summonPanel = QZ_BattleSummonUIClass.Build(StartSummon),
        autoButton = SwitchButton.Build("AutoButton", Texts[Line.Auto], "bu_e_auto_off", "bu_e_auto_on", ToggleAuto)
            .At(104, -432),
        fastButton = SwitchButton.Build("FastButton", Texts[Line.Speed], "bu_e_03", "bu_e_01", ChangeSpeed).At(256, -432));

    /// <summary>
    /// The turn counter opens at the full TurnLimit, in the same form that ShowTurnsLeft writes
    /// later. The damage bar stays hidden until RaiseArenaDamage has filled in its figure and
    /// activates it.
    /// </summary>
    Node BuildCounters() => Kit.Group(
        Kit.Sprite("battle_card", (288, 112)).Holding(
            waveCounter = Kit.Heading("", 248).Sized(30).Tinted(Palette.Gold).At(0, 24),
            Kit.Note(Texts[Line.TurnsLeft], 136).LeftAt(-124, -22),
            turnCounter = Kit.Heading($"{TurnLimit}/{TurnLimit}", 104).Sized(32).RightAt(124, -22)),
        damageUpBar = Kit.Sprite("pill", (288, 52)).Called("DamageUpBar").At(0, -88).Hidden().Holding(
            Kit.Note(Texts[Line.DamageUp], 152).LeftAt(-124, 0),
            damageUpValue = Kit.Heading("", 96).Sized(32).Tinted(Palette.Loss).RightAt(124, 0)).Node)
        .At(-168, 464);

    /// <summary>
    /// Renders, while the battle loads, the glyphs of its texts: those that its labels hold, every wave's number and the
    /// names of its skills. A few labels a frame keep the loading frames short.
    /// </summary>
    Routine PrepareTexts()
    {
        // Labels are taken in chunks of this size with a frame's wait before each, so 40 labels
        // take three frames, as 16, 16 and 8.
        const int LabelsAFrame = 16;
        // Two labels show the wave's number, and both get the same strings, formatted just as
        // ShowWaveNumber does it. Change the two together, or the prepared strings no longer match
        // the ones shown.
        var waves = Enumerable.Range(1, Entry.WaveCount)
            .Select(wave => Texts.Format(Line.Wave, wave, Entry.WaveCount)).ToArray();
        waveCounter.Prepare(waves);
        wipeTitle.Prepare(waves);
        // An ID that the skill table lacks comes back as null, and OfType drops it, so the steps
        // below see only defined skills.
        var skills = SkillsOfBattle().Select(skillID => KX_SkillTable.Instance.skillMap.GetValueOrDefault(skillID))
            .OfType<KX_SkillDefine>().ToList();
        yield return Wait.Frame;
        activeSkillNameBar.Prepare(skills.Where(skill => PartsOf(skill).Any(part => part.showName)).Select(skill => skill.ID));
        yield return Wait.Frame;
        // One part with a cut-in is enough to list a skill. Both sides' cut-ins get the same list,
        // because the skills are not told apart by side here.
        var cutIns = skills.Where(skill => PartsOf(skill).Any(part => part.cutIn != "")).Select(skill => skill.ID).ToList();
        cutInBG.PrepareSkillNames(cutIns);
        yield return Wait.Frame;
        cutInBGEnemy.PrepareSkillNames(cutIns);
        foreach (var labels in Stage.Roots.SelectMany(root => root.GetAllBelow<Label>()).Chunk(LabelsAFrame))
        {
            yield return Wait.Frame;
            foreach (var label in labels) label.Prepare();
        }

        foreach (var bar in Stage.Roots.SelectMany(root => root.GetAllBelow<HealthBar>()))
        {
            yield return Wait.Frame;
            bar.PrepareFigures();
        }

        yield return Wait.Frame;
        PrepareHitNumbers();
    }

    Node BuildSkillMenu()
    {
        // Both arrays run in slot order and hold four actions, so a larger SkillSlots needs new
        // entries here; otherwise the loop would index past their ends.
        Action[] choose = [PlayerSelectSkill1, PlayerSelectSkill2, PlayerSelectSkill3, PlayerSelectSkill4];
        Action[] explain = [PlayerShowSkillInfo1, PlayerShowSkillInfo2, PlayerShowSkillInfo3, PlayerShowSkillInfo4];
        var hub = Kit.Group(wheel = QZ_BattleWheel.Build(Texts[Line.Start], StartActionButtonClick))
            .At(WheelCenter.X, WheelCenter.Y);
        for (var i = 0; i < SkillSlots; i++)
        {
            // Every button slides along its own x, so each hangs on a spoke that is turned further round the wheel.
            var angle = i == QZ_Define.SPECIAL_SKILL_SLOT ? 0 : -45 * i;
            // The button turns back by the angle of its spoke and so stays upright. For an
            // ordinary slot 1 the spoke turns by -45 and the button by 45, which add up to 0; the
            // spoke of the special slot is not turned at all.
            skillButton[i] = QZ_BattleSkillButtonClass.Build(i, choose[i], explain[i], PlayerHideSkillInfo)
                .Turned(-angle);
            hub.Holding(Kit.Named("Spoke", skillButton[i]).Turned(angle));
        }

        return Kit.Named("SkillButtonGroup",
            hub,
            idleButton = Kit.Button("IdleButton", Texts[Line.Wait], PlayerSetIdle, width: 168, height: 72).At(-104, 80).Hidden(),
            charNameBar = CharNameBar.Build(Texts[Line.Level], y: 0),
            skillInfo = QZ_BattleSkillInfoClass.Build().AtDepth(Depth.Bars));
    }

    /// <summary>
    /// The depth is set once on the group, not on each panel. The turn code calls Show on the
    /// panels when their moment comes, as AnnounceNextTurn does with turnPanel.
    /// </summary>
    Node BuildAnnouncements() => Kit.Group(
        prompt = PromptLine.Build().At(0, 492),
        activeSkillNameBar = QZ_BattleSkillNameBarClass.Build().At(0, 488),
        notificationGroup = new Node("NotificationGroup").At(-600, 260),
        cutInBG = QZ_CutInBGClass.Build(Texts[Line.Special], CutInColors.Keeper),
        cutInBGEnemy = QZ_CutInBGClass.Build(Texts[Line.Special], CutInColors.Enemy),
        bossAppearCutIn = QZ_CutInBossClass.Build(Texts[Line.Boss]),
        startPanel = KX_StartPanel.Build(Texts[Line.Begin]).At(0, -176),
        turnPanel = QZ_TurnPanel.Build(Texts[Line.Turn]).At(0, -168),
        damageUpPanel = QZ_DamageUpPanel.Build().At(0, -276),
        clearPanel = KX_ClearPanel.Build(Texts[Line.Victory]).At(0, 200),
        failPanel = KX_FailPanel.Build().At(0, -184))
        .AtDepth(Depth.Bars);

    // It lies behind a summon's picture, which plays on it.
    UIFadeInOut BuildWipe() => blackCut = Kit.Named("BlackCut",
        Kit.Sprite("battle_wipe", (3200, 1100)),
        wipeTitle = Kit.Title("", 1200).Sized(104))
        .At(-WipeTravel, 0).AtDepth(SummonPicturePlace.Z + 10).Attach<UIFadeInOut>();
}

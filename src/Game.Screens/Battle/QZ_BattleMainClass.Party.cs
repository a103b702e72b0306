/*
 * Loads figures, turns them into actors on the field's places, and swaps reserves in for the
 * fallen. BringCharacter leads to BringActor, which takes a figure from figureTemplates or else
 * from the package loader, dresses an actor with it, and runs a set-up callback that registers the
 * actor on its slot. InitPlayerCharacter clears the side, fills the slots below battleSlotLimit
 * and queues the rest in playerReservedList; FillReservedChar takes from the front of such a list.
 * ReadLaterFigures fills figureTemplates under the same key that BringActor looks up.
 */
namespace Lanternfall.Game.Screens.Battle;

// Bringing characters onto the field: the player's, an opponent's, and the reserves of both.
public sealed partial class QZ_BattleMainClass
{
    const string FigureStyle = "a";

    /// <summary>The figures read ahead for the later waves, by figure; null where there is none.</summary>
    readonly Dictionary<int, ObjectTree?> figureTemplates = [];
    const string PlaceholderFigure = "BattleChar/Placeholder";

    public readonly List<QZ_CharData> playerReservedList = [];
    public readonly List<QZ_CharData> enemyReservedList = [];

    public Routine InitSingleCharacter(int slot, QZ_CharData charData)
    {
        if (IsKnown(charData, "")) yield return Wait.For(BringCharacter(PlayerSide, slot, charData, charData.UID));
    }

    /// <summary>Lets reserves take the places of the fallen. A place that was empty from the start stays empty.</summary>
    public Routine FillReservedChar(QZ_Side side, List<QZ_CharData> reservedList)
    {
        yield return Wait.Frame;
        for (var slot = 0; slot < battleSlotLimit && reservedList.Count > 0; slot++)
        {
            // The pattern also fails for null, so this skips an empty place as well as a living
            // actor.
            if (ActorAt(side, slot) is not { HP: < 1 }) continue;
            var reserve = reservedList[0];
            // The reserve leaves the list before it is brought in, so one whose set-up fails is
            // used up and not tried on the next slot.
            reservedList.RemoveAt(0);

            // The server expects a reserve's commands without a unique id.
            yield return Wait.For(ReplaceReservedChar(side, slot, reserve, charUID: 0));
            RecalculateAttribute(side, slot);
            // A failed set-up leaves no actor here, so the card is bound only when a living one
            // stands on the place.
            if (ActorAt(side, slot) is { HP: > 0 }) BindCard(side, slot);
        }
    }

    public Routine ReplaceReservedChar(QZ_Side side, int slot, QZ_CharData charData, int charUID)
    {
        // Checked before the removal, so a reserve without a definition leaves the fallen actor
        // where it is.
        if (!IsKnown(charData, "ReplaceReservedChar: ")) yield break;
        RemoveChar(side, slot);
        yield return Wait.For(BringCharacter(side, slot, charData, charUID));
    }

    public void NewPlayerCharacter(QZ_BattleCharClass actor, QZ_Side side, int slot, QZ_CharData charData, int charUID)
    {
        // This must come first: it gives the actor its definition, which the race line below
        // reads, and puts it on its place.
        InitNewCharObject(side, slot, charData.ID, actor);
        (actor.UID, actor.charID, actor.skinID) = (charUID, charData.ID, charData.skinID);
        if (charData.level is < 1 or > QZ_Define.MAX_LEVEL)
        {
            KX_Log.Error($"Error: Char: {charData.ID} charUID: {charUID} level:{charData.level}");
            // The clamp writes into charData itself, before the attributes and skills are built
            // from it, so a level of 0 becomes 1 for them and stays 1 in the party's entry.
            charData.level = Math.Clamp(charData.level, 1, QZ_Define.MAX_LEVEL);
        }

        actor.level = charData.level;
        actor.InitAttribute(charData);
        actor.InitSkillRuntime(charData);
        (actor.race, actor.race2) = (actor.charDefine.race, actor.charDefine.race2);
        // Enemies stop here; the scale and height offset from the effect table apply to the
        // player's side only.
        if (side == EnemySide) return;

        var staging = QZ_BattleBodyEffectTable.Instance.GetEffectTable(charData.ID);
        actor.SetScale(staging.playerScale);
        actor.SetHeightOffset(staging.playerHeightOffset);
    }

    static bool IsKnown(QZ_CharData character, string logPrefix)
    {
        // An unknown character is recognised by a definition whose ID is 0, not by null.
        if (QZ_CharacterTable.Instance.GetCharDefine(character.ID).ID != 0) return true;
        KX_Log.Error($"{logPrefix}charDefine not exist. charID:{character.ID}");
        return false;
    }

    /// <summary>By position; a gap in the player's own party leaves its place empty.</summary>
    static IEnumerable<QZ_CharData?> PartyMembers() => Entry.playerParty.Count > 0
        ? Entry.playerParty
        : State.activePartyData.charUID.Select(uid => uid > 0 ? State.FindCharByUID(uid) : null);

    Routine InitPlayerCharacter()
    {
        yield return Wait.For(ClearSide(PlayerSide));
        playerReservedList.Clear();
        // ToList takes a snapshot, so a party that changes while figures load cannot break the
        // loop. Positions count gaps: with a limit of 3, the members A, null, B, C put A on slot 0
        // and B on slot 2, leave slot 1 empty and send C to the reserves.
        foreach (var (position, member) in PartyMembers().Index().ToList())
        {
            if (member is null) continue;
            if (position < battleSlotLimit) yield return Wait.For(InitSingleCharacter(position, member));
            else playerReservedList.Add(member);
        }
    }

    Routine ClearSide(QZ_Side side)
    {
        yield return Wait.Frame;
        for (var slot = 0; slot < Slots; slot++)
        {
            RemoveChar(side, slot);
            yield return Wait.Frame;
        }
    }

    Routine BringCharacter(QZ_Side side, int slot, QZ_CharData character, int uid, string task = "InitPlayerCharacter") =>
        BringActor(side, slot, character.ID, character.skinID, task,
            actor => NewPlayerCharacter(actor, side, slot, character, uid));

    /// <summary>Loads a figure and makes an actor of it. One that cannot be set up leaves its place empty.</summary>
    /// <summary>
    /// Reads, while the battle loads, the figures of the fighters of its later waves, so that a wave comes on without
    /// reading a package.
    /// </summary>
    Routine ReadLaterFigures()
    {
        var figures = Entry.sectionList.Skip(1)
            .SelectMany(section => section.enemyList.Where(enemy => !enemy.empty)
                .Select(enemy => FigureOf(enemy.ID, enemy.skinID))
                .Concat(section.pvpEnemyList.Select(opponent => FigureOf(opponent.ID, opponent.skinID))))
            .Distinct();
        foreach (var figure in figures)
        {
            var path = KX_PackageBattleCharLoaderClass.PathOf(figure, FigureStyle);
            // A figure skipped for its path gets no entry, so BringActor asks the loader for it
            // instead.
            if (figureTemplates.ContainsKey(figure) || !SafePath.StaysInside(path)) continue;

            var request = PackageFiles.Request(path);
            yield return request;
            // The package comes first, then the built-in resources. When both have nothing, null
            // is stored on purpose: BringActor then finds the key, skips the loader, and Dress
            // puts up the placeholder.
            figureTemplates[figure] = request.Package?.Main<ObjectTree>() ?? Resources.Load<ObjectTree>(path);
        }
    }

    /// <summary>
    /// A skin replaces the character's own figure: charID 12 with skinID 0 gives 12, with skinID
    /// 340 it gives 340.
    /// </summary>
    static int FigureOf(int charID, int skinID) => skinID != 0 ? skinID : charID;

    Routine BringActor(QZ_Side side, int slot, int charID, int skinID, string task, Action<QZ_BattleCharClass> setUp)
    {
        Node? figure;
        if (figureTemplates.TryGetValue(FigureOf(charID, skinID), out var template))
        {
            figure = template?.Instantiate();
        }
        else
        {
            // The node keeps one loader for repeated use, so newChar has to be taken before
            // another load begins.
            var loader = Node.GetOrAttach<KX_PackageBattleCharLoaderClass>();
            loader.Load(FigureOf(charID, skinID), FigureStyle);
            yield return loader.UntilLoaded;
            figure = loader.newChar;
        }

        var actor = Stage.Add(new Node("BattleChar")).Attach<QZ_BattleCharClass>();
        if (figure is null && side == PlayerSide) KX_Log.Error("Error: frontObj is null. charID: " + charID);
        Dress(actor, side, figure);
        try
        {
            setUp(actor);
        }
        catch (Exception failure)
        {
            KX_Log.Error($"Exception: {task}: Load Char fail. charID:{charID}");
            KX_Log.Error(failure.ToString());
            // Set-up may throw before or after the actor was registered. RemoveChar empties the
            // slot, and the check below destroys an actor that never reached it.
            RemoveChar(side, slot);
            if (actor.Exists()) actor.Node.Destroy();
        }
    }

    static void Dress(QZ_BattleCharClass actor, QZ_Side side, Node? figure)
    {
        // A figure that lacks the Figure component is discarded and replaced just like a missing
        // one.
        if (figure?.Get<Figure>() is null)
        {
            figure?.Destroy();
            figure = Resources.Load<ObjectTree>(PlaceholderFigure)?.Instantiate();
        }

        if (figure is null) return;
        // The shadow is added before the layer is set, so that it takes the figure's layer too.
        if (side == EnemySide) figure.Add(BuildShadow(figure.Require<Figure>()));
        figure.SetLayerOfSubtree(side == PlayerSide ? QZ_Define.PLAYER_LAYER : QZ_Define.BATTLE_LAYER);
        figure.SetParent(actor.Node, keepWorld: false);
        actor.SetFront(figure);
        actor.ShowFront();

        // The party is seen as cards; a figure steps out only to act or to be hit.
        if (side == PlayerSide) actor.Hide();
    }
}

/*
 * Turns a story script into sections of acts. ParseJSON walks the top-level keys and hands "drama"
 * to ParseDrama, which makes one section for each element. SectionKeys gives the kind of act and
 * the reader for a key; the keys "npc1" to "npc5" go through ParseNPC to FigureKeys instead. Acts
 * are appended as their keys are met, so a section keeps the script's order. A FormatException
 * ends the reading and is caught in TryParse.
 */
namespace Lanternfall.Game.Stories;

using System.Collections.Frozen;
using static Lanternfall.Game.Stories.DramaActType;
using ActReader = System.Func<
    Lanternfall.Game.Stories.DramaActType, Lanternfall.Engine.Json.JsonValue, Lanternfall.Game.Stories.QZ_DramaActBase>;

// docs/stories.md explains the keys to authors.
public sealed partial class QZ_DramaTableClass
{
    /// <summary>
    /// "npcClearAll" ignores its value: the key's presence alone gives a true flag, even if the
    /// script says false.
    /// </summary>
    static readonly FrozenDictionary<string, (DramaActType Type, ActReader Read)> SectionKeys = Keys(
        ("menu", MENU, Flag),
        ("title", TITLE, Text),
        ("name", NAME, Text),
        ("content", CONTENT, Text),
        ("contentSRW", CONTENT_SRW, Text),
        ("areaButton", AREA_BUTTON, Text),
        ("areaButtonL", AREA_BUTTON_L, Text),
        ("areaButtonR", AREA_BUTTON_R, Text),
        ("areaButtonClick", AREA_BUTTON_CLICK, Text),
        ("miniDrama", MINI_DRAMA, Flag),
        ("miniDramaPos", MINI_DRAMA_POS, Integer),
        ("miniDramaIcon", MINI_DRAMA_ICON, Text),
        ("miniDramaName", MINI_DRAMA_NAME, Text),
        ("miniDramaContent", MINI_DRAMA_CONTENT, Text),
        ("bg", BG, Text),
        ("bgEffect", BG_EFFECT, Flag),
        ("bgm", BGM, Text),
        ("bgmPlay", BGM_PLAY, Flag),
        ("se", SE, Text),
        ("voice", VOICE, Text),
        ("shakeCam", SHAKE_CAM, Flag),
        ("frame", POPUP_FRAME, Flag),
        ("frame2", POPUP_FRAME2, Flag),
        ("chapter", CHAPTER, Text),
        ("fadeIn", FADE_IN, Text),
        ("fadeOut", FADE_OUT, Text),
        ("continue", CONTINUE, Number),
        ("wait", WAIT, Number),
        ("clear", CLEAR, Text),
        ("clearWithout", CLEAR_WITHOUT, Text),
        ("npcClearAll", NPC_CLEAR, (type, _) => new QZ_DramaActBool(type, true)),
        ("npcTalk", NPC_TALK, Integer),
        ("systemDrama", SYSTEM_DRAMA, Flag),
        ("systemDramaPos", SYSTEM_DRAMA_POS, Integer),
        ("systemDramaContent", SYSTEM_DRAMA_CONTENT, Text));

    /// <summary>
    /// Each kind is the one for the first slot, and ParseNPC adds the slot number to it. This holds
    /// only while DramaActType numbers the five slots of each family in a row. For "npc3" the slot
    /// is 2, so "jump" becomes NPC1_JUMP + 2, from which QZ_DramaActBase.Slot gets 2 back as the
    /// remainder by SlotCount.
    /// </summary>
    static readonly FrozenDictionary<string, (DramaActType Type, ActReader Read)> FigureKeys = Keys(
        ("name", NPC1, Text),
        ("ani", NPC1_ANI, Text),
        ("flip", NPC1_FLIP, Flag),
        ("offset", NPC1_OFFSET, Triple("offset")),
        ("scale", NPC1_SCALE, Number),
        ("moveX", NPC1_MOVEX, Triple("moveX")),
        ("moveY", NPC1_MOVEY, Triple("moveY")),
        ("shake", NPC1_SHAKE, Flag),
        ("emotion", NPC1_EMOTION, Integer),
        ("jump", NPC1_JUMP, Flag));

    /// <summary>
    /// Keys match without regard to case, so two entries that differ only in case would collide.
    /// </summary>
    static FrozenDictionary<string, (DramaActType, ActReader)> Keys(
        params (string Key, DramaActType Type, ActReader Read)[] keys) =>
        keys.ToFrozenDictionary(entry => entry.Key, entry => (entry.Type, entry.Read), StringComparer.OrdinalIgnoreCase);

    static QZ_DramaActBase Flag(DramaActType type, JsonValue value) => new QZ_DramaActBool(type, value.Flag);

    static QZ_DramaActBase Text(DramaActType type, JsonValue value) => new QZ_DramaActStr(type, value.Text);

    static QZ_DramaActBase Integer(DramaActType type, JsonValue value) => new QZ_DramaActInt(type, value.Int);

    static QZ_DramaActBase Number(DramaActType type, JsonValue value) => new QZ_DramaActFloat(type, value.Float);

    /// <summary>
    /// Builds a reader that remembers its key, so that the error texts can name it.
    /// </summary>
    static ActReader Triple(string key) => (type, value) =>
    {
        if (value.Items is not [var x, var y, ..]) throw new FormatException($"\"{key}\" needs three numbers.");
        if (value.Items.Count == 2) KX_Log.Error($"#Error Drama {key} Array size 2");
        // With two numbers the third becomes 0: [4, 2] gives (4, 2, 0). Items after the third are
        // ignored.
        return new QZ_DramaActVec3(type, new Vector3(x.Float, y.Float, value.Items.ElementAtOrDefault(2)?.Float ?? 0));
    };

    static void ParseNPC(JsonValue figure, List<QZ_DramaActBase> acts, int slot)
    {
        foreach (var (key, value) in figure.RequireObject())
        {
            // Figure acts join the section's own list, between the acts of the keys around them.
            // An unknown key is skipped.
            if (FigureKeys.TryGetValue(key.Name, out var act)) acts.Add(act.Read(act.Type + slot, value));
        }
    }

    /// <summary>The slot of the keys "npc1" to "npc5".</summary>
    static int? SlotOf(JsonKey key) =>
        key.StartsWith("npc") && key.Name is [_, _, _, >= '1' and <= '5' and var digit] ? digit - '1' : null;

    /// <summary>
    /// A script without "drama" still counts as sound and leaves the table empty.
    /// </summary>
    bool ParseJSON(JsonObject script)
    {
        var isSound = true;
        foreach (var (key, value) in script)
        {
            // The script's own id replaces the one that the load was asked for, also after a load
            // by name, which starts with 0.
            if (key.Is("id")) dramaID = value.Int;
            else if (key.Is("drama")) isSound &= ParseDrama(value);
        }

        return isSound;
    }

    /// <summary>
    /// Reports false when the value is not an array, which makes the load end with notExist set.
    /// </summary>
    bool ParseDrama(JsonValue sections)
    {
        foreach (var element in sections.Items)
        {
            var section = new QZ_DramaSection();
            foreach (var (key, value) in element.RequireObject())
            {
                // A key that is neither in the table nor a figure's adds nothing and raises no
                // error.
                if (SectionKeys.TryGetValue(key.Name, out var act)) section.table.Add(act.Read(act.Type, value));
                else if (SlotOf(key) is { } slot) ParseNPC(value, section.table, slot);
            }

            table.Add(section);
        }

        return sections.IsArray;
    }
}

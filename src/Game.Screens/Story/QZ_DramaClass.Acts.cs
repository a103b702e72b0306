/*
 * Carries out the acts of a story section in two passes. PreCommand runs first: it sorts an act by
 * its class and then by its type, sets texts, panels, waits and sounds, and asks assets to load
 * pictures and figures. coCommand then waits until assets has finished loading and gives each act
 * of the section to Command, which puts the loaded things on the stage. Backgrounds, portraits and
 * figures therefore have a case in both passes. An act that fits no case in a pass is passed over
 * there.
 */
using static Lanternfall.Game.Stories.DramaActType;

namespace Lanternfall.Game.Screens.Story;

public sealed partial class QZ_DramaClass
{
    /// <summary>Faster than this, sounds and voices are left out.</summary>
    const float FastestWithSound = 3;

    /// <summary>
    /// Set in the first pass and read by LoadBG in the second, so it counts for a background of the
    /// same section whichever act comes first.
    /// </summary>
    bool BGEffect = true;

    /// <summary>What an act does as soon as its section begins.</summary>
    void PreCommand(QZ_DramaActBase act)
    {
        switch (act)
        {
            case QZ_DramaActStr text: BeginWithText(text, text.str); break;
            case QZ_DramaActBool flag: BeginWithFlag(act.type, flag.b); break;
            case QZ_DramaActInt { type: MINI_DRAMA_POS } cell: PlaceInGrid(MiniDramaLayer, cell.v, MiniPanelPitch); break;
            case QZ_DramaActInt { type: SYSTEM_DRAMA_POS } cell: PlaceInGrid(SystemDramaLayer, cell.v, SystemPanelPitch); break;
            case QZ_DramaActFloat { type: CONTINUE } delay: ContinueTimeCount = delay.v; break;
            case QZ_DramaActFloat { type: WAIT } delay: WaitTimeCount = delay.v; break;
        }
    }

    void BeginWithText(QZ_DramaActBase act, string text)
    {
        // Family brings the acts of all slots under one case, and act.Slot then picks the figure.
        switch (act.Family)
        {
            case TITLE: TitleLayer.PopupTitle(text); break;
            case NAME: TalkName(text); break;
            case CONTENT or MINI_DRAMA_CONTENT: SetContent(text); break;
            case CONTENT_SRW: BeginScrollingText(text); break;
            case SYSTEM_DRAMA_CONTENT: SetSystemContent(text); break;
            case MINI_DRAMA_NAME: MiniTalkName.Text = text; break;
            case AREA_BUTTON: SetAreaButton(text, StoryPointer.FromAbove); break;
            case AREA_BUTTON_L: SetAreaButton(text, StoryPointer.FromLeft); break;
            case AREA_BUTTON_R: SetAreaButton(text, StoryPointer.FromRight); break;
            case AREA_BUTTON_CLICK: AreaButtonClickNow(text); break;
            // This has to stand before the general BG case, or the clearing word would be loaded
            // as a picture's name.
            case BG when StoryWords.Is(text, StoryWords.Clear): BGLoader.ClearBG(); break;
            case BG or MINI_DRAMA_ICON: assets.LoadResource(text); break;
            // Command builds the name with FigureName too; both passes must agree, or the loaded
            // figure would not be found.
            case NPC1: assets.LoadResource(FigureName(text)); break;
            case NPC1_ANI: anchorList[act.Slot].NpcAni(text, waitsForFigure: SectionNamesFigure(act.Slot)); break;
            case CLEAR: assets.Unload(name => name == text); break;
            case CLEAR_WITHOUT: assets.Unload(name => name != text); break;
            case BGM: QZ_BGMClass.instance?.Play(text); break;
            // At the fast pace TimeScale is 20, so the guard fails and the sound is dropped, not
            // put off.
            case SE when TimeScale <= FastestWithSound: SoundPlayer.Play(text); break;
            case VOICE when TimeScale <= FastestWithSound: VoicePlayer.Play(text, alway: true, stop: false); break;
        }
    }

    void BeginWithFlag(DramaActType type, bool on)
    {
        switch (type)
        {
            case MENU: ShowMenu(on); break;
            case POPUP_FRAME: PopupFrame(on); break;
            case POPUP_FRAME2: PopupFrame2(on); break;
            case MINI_DRAMA: ShowOnly(on ? MiniDramaLayer : null); break;
            case SYSTEM_DRAMA: ShowOnly(on ? SystemDramaLayer : null); break;
            case BG_EFFECT: BGEffect = on; break;
            case BGM_PLAY: QZ_BGMClass.instance?.Play(on); break;
            case SHAKE_CAM: ShakeCam(on); break;
            // The flag is not looked at: even false clears the figures.
            case NPC_CLEAR: NpcClearAll(); break;
        }
    }

    Routine coCommand(QZ_DramaSection section)
    {
        // Without this wait LoadBG and SetNpc could find nothing under their names, and they
        // return without showing anything then.
        yield return Wait.Until(() => !assets.IsLoading);
        section.table.ForEach(Command);
    }

    /// <summary>What an act does once all that its section names has been loaded.</summary>
    void Command(QZ_DramaActBase act)
    {
        // Family and class must both fit; only the jump takes an act of whatever class.
        switch (act.Family, act)
        {
            case (BG, QZ_DramaActStr picture): LoadBG(picture.str); break;
            case (MINI_DRAMA_ICON, QZ_DramaActStr picture): ShowPortrait(picture.str); break;
            // Scripts count speakers from 1, so 1 means slot 0, and 0 becomes NoSpeaker.
            case (NPC_TALK, QZ_DramaActInt speaker): NpcTalk(speaker.v - 1); break;
            case (NPC1, QZ_DramaActStr figure): SetNpc(act.Slot, FigureName(figure.str)); break;
            case (NPC1_FLIP, QZ_DramaActBool flip): anchorList[act.Slot].NpcFlip(flip.b); break;
            case (NPC1_OFFSET, QZ_DramaActVec3 offset): anchorList[act.Slot].NpcOffset(offset.v); break;
            case (NPC1_SCALE, QZ_DramaActFloat scale): anchorList[act.Slot].NpcScale(scale.v); break;
            case (NPC1_MOVEX, QZ_DramaActVec3 move): anchorList[act.Slot].NpcMoveX(move.v); break;
            case (NPC1_MOVEY, QZ_DramaActVec3 move): anchorList[act.Slot].NpcMoveY(move.v); break;
            case (NPC1_SHAKE, QZ_DramaActBool shake): anchorList[act.Slot].NpcShake(shake.b); break;
            case (NPC1_JUMP, _): anchorList[act.Slot].NpcJump(); break;
        }
    }

    /// <summary>
    /// Relies on curDramaIndex already pointing at the section being begun. A slot's figure type is
    /// NPC1 plus its index, so slot 2 looks for NPC1 + 2.
    /// </summary>
    bool SectionNamesFigure(int slot) => sections[curDramaIndex].table.Exists(act => act.type == NPC1 + slot);
}

/*
 * Exchanges shards for a character and celebrates the gain. Combine places the effect and sends
 * the request; once accepted, Welcome plays the effect and the drama, announces the character and
 * swaps the shard tile for a character tile. The achievement is reported last, after the
 * announcement has closed.
 */
namespace Lanternfall.Game.Screens.Characters.Lists;

// The exchange runs on the list, because the shard tile that starts it is gone before it ends.
public sealed partial class QZ_CharMainListClass
{
    const float GainEffectSeconds = 1.2f;

    static readonly Vector3 GainEffectOffset = new(-5, 0, -50);

    public Node GainEffect = null!;

    /// <summary>Turns a character's shards into the character.</summary>
    /// <param name="tile">Where its tile stands in the world.</param>
    public void Combine(QZ_CharacterDefine define, Vector3 tile)
    {
        // Placed now, while the tile's position is known, but played only in Welcome once the
        // server has accepted.
        GainEffect.Position = tile + GainEffectOffset;
        Exchange.Begin();
        ClientCharShardCombine(define);
    }

    void ClientCharShardCombine(QZ_CharacterDefine define) => Start(SendClientCharShardCombine(define));

    Routine SendClientCharShardCombine(QZ_CharacterDefine define)
    {
        var request = new QZ_ClientCharShardCombine();
        request.Execute(define.ID);
        // A retry starts a fresh routine with a new request and does not pass through
        // Exchange.Begin again.
        yield return Wait.For(GrowthExchange.Reply(
            request, nameof(QZ_ClientCharShardCombine), retry: () => ClientCharShardCombine(define), Exchange.JustClose));
        var refusalLine = "ERROR: SendClientCharShardCombine: promptMsg: " + request.promptMsg;
        if (!GrowthExchange.AcceptedOrExplained(request, refusalLine)) yield break;

        State.UIHintsFlag.isDirtyCharShard = true;
        // If the character is not found or has the id 0, the welcome is skipped and the
        // achievement is still reported.
        if (State.FindCharByID(define.ID) is { ID: > 0 } character) yield return Wait.For(Welcome(character));
        yield return AchievementHook.Report(() => QZ_AchievementCheck.getUpdate(QZ_AchievementType.CHAR, State.CharGainTotal()));
    }

    Routine Welcome(QZ_CharData character)
    {
        var effectOver = Wait.Seconds(GainEffectSeconds);
        GainEffect.Replay();

        // Leaving now would end this routine with input switched off.
        QZ_BackButtonClass.Ready = false;
        // The name ends in the rarity, so a character of rarity 3 loads QZ_GainChar3.
        yield return QZ_DramaLoaderClass.Load(Node, "QZ_GainChar" + character.rare);
        Touch.Enabled = false;
        yield return effectOver;
        // Touch and the back button come back together, before the drama is shown, since the
        // player needs input from here on.
        Touch.Enabled = QZ_BackButtonClass.Ready = true;

        if (!QZ_DramaTableClass.Instance.notExist)
        {
            QZ_DramaClass.CreateUI().ShowDrama(null, character.ID, false);
            yield return Wait.Until(() => !QZ_DramaClass.IsOpen);
        }

        GainEffect.Active = false;
        var name = Wording.CharacterName(character.ID);
        QZ_MessageDialogCharClass.Show(
            AnnouncementTitle.NewCharacter, QZ_MessageDialogCharClass.NoKind, "", character, name, 0, 0, true);
        // The new tile joins at the end of the grid, and the shard tile is then removed by its
        // shard id.
        AddCharButton(character);
        DeleteShardButton(character.Define().shardID);
        yield return Wait.Until(() => !QZ_MessageDialogCharClass.isEnable());
    }
}

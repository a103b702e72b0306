/*
 * Shows the current character's name, power, level, skills and shards, and handles the raise to
 * the next rarity. Draw fills the nodes made in Build from CharData. EvolveClick rules out the
 * cases in which no raise is possible and otherwise starts the request through ClientCharRareUp.
 * After the exchange the routine redraws this panel, has the hub refresh the details and shows the
 * character in a dialog.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>
/// The hub's constant panel: who the character is, how strong, with which skills, and its way to the next rarity.
/// </summary>
public sealed partial class QZ_CharStatusBaseClass : StatusPanel
{
    const int HighestRarityMessage = 2302488;

    public Label charName = null!;
    public QZ_SlotRareClass slotRare = null!;
    public Label numberPower = null!;
    public Label numberLevel = null!;
    public Label numberExp = null!;
    public ProgressBar expBarCover = null!;
    public ElementRow charType = null!;
    public ActiveSkillRow SkillSlot = null!;
    public Label fragmentText = null!;
    public ProgressBar fragmentCover = null!;
    public Node CharRareUpHint = null!;

    public void ButtonSkillClick(int slot) => QZ_CharSkillInfoClass.ShowActive(slot, CharData);

    public void EvolveClick()
    {
        var (held, needed) = CharData.RarityShards();
        // The test for 0 has to precede the comparison: held is not below a need of 0, so such a
        // character would otherwise go on to the request. With 12 of 30 shards the player is shown
        // where to find more; with 30 of 30 the request is sent.
        if (CharData.rare >= QZ_Define.MAX_RARE) QZ_MessageClass.Show(HighestRarityMessage);
        else if (needed == 0) QZ_MessageClass.Show(Texts.Get(Line.CannotRise));
        else if (held < needed) QZ_ItemDropFromClass.CreateUI().Show(CharData.Define().shardID, immid: false);
        else
        {
            Exchange.Begin();
            ClientCharRareUp();
        }
    }

    public void ClientCharRareUp() => Start(SendClientCharRareUp(CharData.UID));

    public void DummyEvolveCallback() => Hub.SetChar(CharData);

    protected override void Draw()
    {
        // Comes before combatPower is read for the label below.
        CharData.ValidateCombatPower();
        charName.Text = Wording.Plus(Wording.CharacterName(CharData.ID), CharData.powerUp);
        (numberPower.Text, numberLevel.Text) = (CharData.combatPower.ToString(), CharData.level.ToString());
        slotRare.SetRare(CharData.rare);
        charType.Show(CharData);
        // What is still missing: with 500 needed for the next level and 420 gained, it shows 80.
        // Experience beyond the threshold shows 0, not a negative number.
        numberExp.Text = Math.Max(0, CharData.ExpAt(CharData.level + 1) - CharData.exp).ToString();
        // No progress value (null) is drawn as a full bar.
        expBarCover.Value = CharData.LevelProgress() ?? 1;
        SkillSlot.Show(CharData);

        var (held, needed) = CharData.RarityShards();
        fragmentText.Text = $"{held}/{needed}";
        // A need of 0 would divide by zero, so the bar is left empty then.
        fragmentCover.Value = needed > 0 ? (float)held / needed : 0;
        CharRareUpHint.Active = CharData.CanRaiseRarity();
    }

    Routine SendClientCharRareUp(int charUID)
    {
        var request = new QZ_ClientCharRareUp();
        request.Execute(charUID);
        yield return GrowthExchange.Success(request, nameof(ClientCharRareUp), ClientCharRareUp);

        Draw();
        // Redraws the details now if they are open, or when they are next shown. If that panel has
        // not been made yet, this does nothing.
        Hub.Refresh(Hub.CharDetailUI);
        QZ_MessageDialogChar2Class.Show(CharData);
        State.UIHintsFlag.isDirtyCharFragment = true;
        CharRareUpHint.Active = false;
    }
}

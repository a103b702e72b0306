/*
 * Carries out a paid draw and plays its results. SendClientRareGacha sends the count and the
 * offering, waits for the reply, hides the surroundings and hands the results to ShowEffect, which
 * hides the screen as well. When the effect ends, GachaEffectCallback brings both back and shows
 * the messages gathered in CompleteMsg, or loads another scene while the tutorial lasts. DebugDraw
 * joins the same path at ShowEffect with made-up results.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

public sealed partial class QZ_GachaMainExClass
{
    const float MenuHiddenX = 1000;

    /// <summary>Makes the confirm buttons show <see cref="debugCount"/> made-up results, without asking the server.</summary>
    public bool isDebug;
    public int debugCount = 1;

    readonly OrderedDictionary<int, List<string>> CompleteMsg = [];

    /// <summary>Until then each draw leads to a new home scene, which starts the tutorial's next step.</summary>
    static bool IsPastTutorial =>
        State.CheckQuestClear(QZ_Define.TUTORIAL_GACHA_2) && State.CheckQuestClear(QZ_Define.TUTORIAL_MAP);

    public void ClientRareGacha() => Start(SendClientRareGacha());

    public void GachaEffectCallback()
    {
        if (!IsPastTutorial)
        {
            Stage.Load(SceneNames.Loading);
            return;
        }

        QZ_MessageDialogQuestClass.Show(CompleteMsg);
        Node.Active = true;
        ShowSurroundings(true);
    }

    Routine SendClientRareGacha()
    {
        var request = new QZ_ClientRareGacha();
        request.Execute(GachaCount, useTicket: false, GachaType);
        yield return Exchange.Reply(request, ClientRareGacha, Exchange.JustClose);

        // Runs before the result is checked, so a refused draw redraws the holdings and prices
        // too.
        SelectGacha(GachaType);
        if (!request.result)
        {
            KX_Log.Log("Fail to gacha");
            QZ_MessageDialogClass.Show(request.promptMsg, null);
            yield break;
        }

        ShowSurroundings(false);
        // The dictionary is reused, so messages of the last draw would show again after this
        // effect if they stayed.
        CompleteMsg.Clear();
        if (IsPastTutorial) yield return Wait.For(AchievementHook.Collect(CompleteMsg, hideConnect: false, ProgressOfDraw));

        var newChar = request.newCharList.ConvertAll(character => character.ID);
        ShowEffect(newChar, request.newItemList, newChar.Count > 0 ? QZ_GachaEffectClass.BrightestStar : 0);
    }

    /// <summary>
    /// Uses GachaCount, so an extra draw adds nothing to the draw counts. Ten draws paid with STONE
    /// at a useMagicStone of 5 add 50 to USE_STONE; with another cost type, stones is 0 and that
    /// entry is left out.
    /// </summary>
    List<QZ_AchievementDefine> ProgressOfDraw()
    {
        var stones = GachaCostType == COST_TYPE.STONE ? Offering.useMagicStone * GachaCount : 0;
        var kind = GachaCostType == COST_TYPE.MONEY ? QZ_AchievementType.GACHA_FRIEND : QZ_AchievementType.GACHA_RARE;
        return
        [
            .. QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.GACHA, GachaCount),
            .. stones > 0 ? QZ_AchievementCheck.getUpdateByAdd(QZ_AchievementType.USE_STONE, stones) : [],
            .. QZ_AchievementCheck.getUpdateByAdd(kind, GachaCount),
            .. QZ_AchievementCheck.getUpdate(QZ_AchievementType.CHAR, State.CharGainTotal()),
        ];
    }

    /// <summary>
    /// Each pass adds either a character or an item, so the two lists together hold debugCount
    /// entries, and none when it is 0.
    /// </summary>
    void DebugDraw()
    {
        const int Character = 1;
        const int EvenItem = 10001;
        const int OddItem = 20010;

        var (characters, items) = (new List<int>(), new List<QZ_ItemData>());
        for (var i = 0; i < debugCount; i++)
        {
            if (Chance.Looks.Range(0, 3) == 0) characters.Add(Character);
            else items.Add(new QZ_ItemData { itemID = i % 2 == 0 ? EvenItem : OddItem, count = Chance.Looks.Range(0, 5) });
        }

        ConfirmClose();
        ShowSurroundings(false);
        ShowEffect(characters, items, QZ_GachaEffectClass.BrightestStar);
    }

    void ShowEffect(List<int> characters, List<QZ_ItemData> items, int starLevel)
    {
        Node.Active = false;
        QZ_GachaEffectClass.CreateUI().Show(characters, items, stone: [], money: [], starLevel, GachaEffectCallback);
    }

    /// <summary>The background, the back button, the top bar and the menu, all of which make way for the effect.</summary>
    void ShowSurroundings(bool shown)
    {
        QZ_BGClass.Live.Node.Active = shown;
        BackButtonBar?.Node.Active = shown;
        QZ_HomeMainClass.Live.ShowHeader(shown ? Header.CenterBar : Header.None);
        // Hiding slides the menu to 1000 rather than switching it off.
        Navigator.Node.Require<UIFadeInOut>().MoveEffect(shown ? 0 : MenuHiddenX, delay: false);
    }
}

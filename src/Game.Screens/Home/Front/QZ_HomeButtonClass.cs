/*
 * Shows and hides the feature buttons, swaps their two pages and marks what the player cannot open
 * yet. Show slides the layer in and starts two routines: coFeature waits for the feature table and
 * then greys the locked buttons, and ExploreHintsUpdate waits for the first team's return. The
 * numbered button methods are the click targets of the cards, and lead to the navigator or open a
 * screen themselves.
 */
namespace Lanternfall.Game.Screens.Home.Front;

/// <summary>The home page's two pages of feature buttons, with the labels of those that are still locked.</summary>
[Template(Layout.HomeButtonLayer)]
public sealed partial class QZ_HomeButtonClass : Screen<QZ_HomeButtonClass>
{
    const float HiddenX = 1100;
    const float PageShownX = -500;
    const float PageHiddenX = 500;
    const float ShortestHintWait = 0.01f;

    static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    public Node SubButton1 = null!;
    public Node SubButton2 = null!;
    public Node ButtonShop = null!;
    public Node ButtonGuild = null!;
    public Node ButtonPVP = null!;
    public Node ButtonExplore = null!;
    public SpriteRenderer Arrow = null!;
    public Node HintsExplore = null!;

    /// <summary>
    /// True while SubButton1 is the page in view. Show and Hide leave it alone, so the player comes
    /// back to the same page.
    /// </summary>
    bool FirstSubButton = true;

    public void Show()
    {
        Node.Active = true;
        Fade.MoveEffect(HiddenX, 0, delay: false);
        Start(coFeature());
        Start(ExploreHintsUpdate());
    }

    public void Hide() => Fade.MoveEffect(0, HiddenX, delay: false);

    public void ArrowButton()
    {
        var (leaving, coming) = FirstSubButton ? (SubButton1, SubButton2) : (SubButton2, SubButton1);
        leaving.Require<UIFadeInOut>().MoveEffect(PageShownX, PageHiddenX, delay: false);
        coming.Require<UIFadeInOut>().MoveEffect(PageHiddenX, PageShownX, delay: false);
        Arrow.SpriteName = FirstSubButton ? "bu_main_previouspage" : "bu_main_nextpage";
        // Flipped last, because the pair of pages and the arrow's picture are both chosen from the
        // old value.
        FirstSubButton = !FirstSubButton;
    }

    public void Button01() => Navigator.GiftExchangeButtonClick();

    public void Button02() => Navigator.BattleMapButtonClick();

    public void Button03() => Navigator.PVPButtonClick();

    public void Button04() => QZ_GuildLoadingClass.Instance.LoadGuildData();

    public void Button05() => Navigator.ExploreButtonClick();

    public void Button06() => Navigator.BattleMapMenuButtonClick();

    public void Button07() => Navigator.PagodoButtonClick();

    public void Button08() => QZ_TicTacToeClass.CreateUI().Show();

    /// <summary>
    /// Changes the look only: it darkens the graphic and brings up the hidden label with the
    /// reason. The click stays attached.
    /// </summary>
    static void Lock(Node button, string reason)
    {
        button.Child(Kit.ButtonGraphic).Require<SpriteRenderer>().Color = LockedTint;
        var label = button.Child("Text");
        label.Active = true;
        label.Require<Label>().Text = StringCommand.LineFeed(reason);
    }

    Routine coFeature()
    {
        var features = QZ_FeatureTable.Instance;
        yield return Wait.Frame;
        // The table may still be loading when the page appears, and its answers are needed for
        // each check below.
        yield return Wait.Until(() => features.loaded);

        // For the shop, the level entry holds the quest that opens it, so the same number serves
        // for the text and for the name lookup. The other three features are checked by player
        // level.
        var shopQuest = features.GetLevel(QZ_Define.FEATURE_SHOP);
        if (!features.GetEnableByQuest(QZ_Define.FEATURE_SHOP))
        {
            Lock(ButtonShop, Texts.Format(Line.OpensWithQuest, shopQuest, Wording.QuestName(shopQuest)));
        }

        LockByLevel(ButtonGuild, QZ_Define.FEATURE_GUILD);
        LockByLevel(ButtonPVP, QZ_Define.FEATURE_PVP);
        LockByLevel(ButtonExplore, QZ_Define.FEATURE_EXPLORE);

        void LockByLevel(Node button, int feature)
        {
            if (!features.GetEnable(feature)) Lock(button, Texts.Format(Line.OpensAtLevel, features.GetLevel(feature)));
        }
    }

    /// <summary>Lights the mark when the first exploring team is back.</summary>
    Routine ExploreHintsUpdate()
    {
        // Min has no result for an empty list and would throw, so the routine ends here when no
        // team is out.
        if (State.exploreList.Count == 0) yield break;

        var firstReturn = State.ServerTimestampToDateTime(State.exploreList.Min(team => team.endTime));
        // A team due in 90 s gives a wait of 90 s. One that came back five minutes ago gives -300,
        // which is raised to 0.01. The list is read once, so a team sent out later counts from the
        // next Show.
        yield return Wait.Seconds(Math.Max(ShortestHintWait, (float)(firstReturn - State.ServerTimestampNow()).TotalSeconds));
        HintsExplore.Active = true;
    }
}

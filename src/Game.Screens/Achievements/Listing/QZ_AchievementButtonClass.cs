namespace Lanternfall.Game.Screens.Achievements.Listing;

/// <summary>One achievement in the list: its condition, progress and reward, and the button that claims the reward.</summary>
public sealed partial class QZ_AchievementButtonClass : Component
{
    const float LoneSlotX = -362.5f;
    const int ConditionWidth = 20;
    const int ConditionLines = 3;

    /// <summary>The icon slot's mask type that leaves an icon whole.</summary>
    const int NoMask = 0;
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public GiftSlot[] GiftIcon = [];
    public Label[] GiftCount = [];
    public Label Condition = null!;
    public Label value = null!;
    public SpriteRenderer Cover = null!;
    public Node IconNew = null!;
    public Node IconComplete = null!;
    public Node IconStamp = null!;
    public SpriteRenderer IconBox = null!;
    public SpriteRenderer BGGain = null!;
    public Node GainHints = null!;
    public Node Effect = null!;
    public TintGroup GainRewardIcon = null!;
    public Button GainRewardButton = null!;
    public QZ_AchievementDefine achievement = new();

    Label subject = null!;
    QZ_AchievementListClass mainObject = null!;

    public void SetInfo(QZ_AchievementDefine record, QZ_AchievementListClass list)
    {
        (achievement, mainObject) = (record, list);
        // An achievement without any reward leaves both slots as the row is built.
        var rewards = Rewards().Take(GiftIcon.Length).ToList();
        foreach (var (index, (gift, mask)) in rewards.Index())
        {
            GiftIcon[index].Show(gift, mask);
            GiftCount[index].Text = index == 0 && record.playerTitle > 0 ? "" : CountOf(gift);
        }

        if (rewards.Count == 1) (GiftIcon[0].Node.X, GiftIcon[1].Node.Active) = (LoneSlotX, false);
        subject.Text = record.subject;
        Condition.Text = StringCommand.LimitMultiLine(record.text, ConditionWidth, ConditionLines);
        value.Text = $"{record.curCount}/{record.cdCount}";
        Cover.Node.LocalScale = new Vector3(record.IsComplete ? 1 : (float)record.curCount / record.cdCount, 1, 1);
        RefreshButtonState();
    }

    public void RefreshButtonState()
    {
        var (isComplete, isClaimable) = (achievement.IsComplete, achievement.IsClaimable);
        Cover.SpriteName = achievement.curCount == achievement.cdCount ? "bar color2" : "bar color";
        IconBox.Color = isComplete ? Color.White : Grey;
        BGGain.SpriteName = isComplete ? "icon_skill_bg2" : "icon_skill_bg1";
        (IconStamp.Active, IconNew.Active, IconComplete.Active) = (achievement.gain, achievement.curCount == 0, isComplete);
        Effect.Active = GainRewardButton.Enabled = GainHints.Active = isClaimable;
        GainRewardIcon.Color = isClaimable ? Color.White : Grey;
    }

    /// <summary>Tells how the title in the first slot is earned.</summary>
    public void CharButton()
    {
        var title = achievement.playerTitle;
        if (title <= 0 || QZ_MessageDialogClass.IsShowing) return;

        var words = Wording.TitleName(title) + "\n" + Wording.TitleDescription(title);
        QZ_MessageDialogClass.Show(words, null, null);
    }

    /// <summary>How many characters, in plain digits; how much of anything else, grouped as amounts are everywhere.</summary>
    static string CountOf(QZ_FormatGift gift) =>
        gift.type == QZ_FormatGift.Character ? gift.count.ToString() : Figures.Grouped(gift.count);

    /// <summary>A title or an amount: in the plain frame, its icon whole.</summary>
    static (QZ_FormatGift, int) Whole(int icon, int count) =>
        (QZ_GiftDirectorClass.CreateFormatGift(icon, "", count, QZ_FormatGift.Plain), NoMask);

    static (QZ_FormatGift, int) OfItsKind(QZ_FormatGift gift) => (gift, gift.type);

    /// <summary>In the order in which they get a slot, each with the mask of its icon.</summary>
    IEnumerable<(QZ_FormatGift Gift, int Mask)> Rewards()
    {
        var gift = achievement.gift;
        if (achievement.playerTitle > 0) yield return Whole(achievement.playerTitle, 1);
        foreach (var character in gift.charList)
        {
            yield return OfItsKind(QZ_GiftDirectorClass.FormatCharacter(character.id, character.count));
        }

        foreach (var item in gift.itemList) yield return OfItsKind(QZ_GiftDirectorClass.FormatItem(item.id, item.count));
        if (achievement.exp > 0) yield return Whole(QZ_Define.ICON_ID_EXP + (int)GameSettings.Current.Language, achievement.exp);
        if (gift.magicStone > 0) yield return Whole(QZ_Define.ICON_ID_STONE, gift.magicStone);
        if (gift.money > 0) yield return Whole(QZ_Define.ICON_ID_MONEY, gift.money);
        if (achievement.stamina > 0) yield return Whole(QZ_Define.ICON_ID_STAMINA, achievement.stamina);
    }
}

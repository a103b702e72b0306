namespace Lanternfall.Game.Screens.Rewards.Notices;

public sealed partial class QZ_NoticeMainClass
{
    /// <summary>A notice that stands alone needs no room for the list beside it.</summary>
    const float SystemNoticeWidth = 1096;

    /// <summary>The room that the title plate above the pane and the margin below it take of the panel.</summary>
    const float AroundDetail = 112;

    enum Line { Title, News, Events, New }

    protected override Node Build()
    {
        GroupButton =
        [
            Kit.Tab("GroupButton01", Texts[Line.News], GroupButton01Click, width: 304),
            Kit.Tab("GroupButton02", Texts[Line.Events], GroupButton02Click, width: 304),
        ];
        var root = Kit.Dialog(Texts[Line.Title], (1712, 920), close: BackButtonClick,
            Menu = QZ_NoticeMenuClass.Build(Texts[Line.New]).At(-496, -56).Holding(Kit.Row(320, GroupButton).At(0, 408)),
            Detail = QZ_NoticeDetailClass.Build().At(328, -12));
        CloseButton = root.Child("CloseButton");
        return root.AtDepth(Depth.OverDialog);
    }
}

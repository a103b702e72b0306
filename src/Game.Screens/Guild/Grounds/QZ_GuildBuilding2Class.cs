/*
 * Fills the guild's card and brings in the map and the log as one sliding layer. Show fills the
 * card, starts loading the map picture and slides the card up; coLoadMap moves the map layer in
 * only after the load has been awaited. While the screen lives, OnFrame redraws the card whenever
 * the shared State flag says that guild data changed.
 */
namespace Lanternfall.Game.Screens.Guild.Grounds;

/// <summary>The right side of the guild base: the map of the grounds, the log board and the guild's card.</summary>
[Template(Layout.GuildBuilding2Layer)]
public sealed partial class QZ_GuildBuilding2Class : Screen<QZ_GuildBuilding2Class>
{
    const string MapPicture = "Other/GuideMap";
    const float CardHiddenY = -700;
    const float CardShownY = -430;
    const float MapHiddenX = 1100;
    const float MapLeavesToX = 512;

    public UIFadeInOut InfoLayout = null!;
    public UIFadeInOut MapLayout = null!;
    public QZ_GuildLogClass LogLayout = null!;
    public PictureRenderer meshMap = null!;
    public QZ_SlotIconClass GuildIcon = null!;
    public Label GuildName = null!;
    public Label PresidentName = null!;
    public Label GuildLevel = null!;
    public Label GuildWealth = null!;
    public Label GuildMember = null!;
    public Label GuildRank = null!;

    public void Show()
    {
        Node.Active = true;
        RefreshInfo();
        Restart(coLoadMap(MapPicture));
        ShowInfo();
    }

    /// <summary>
    /// Only starts the two slides; the guild base waits and destroys this screen afterwards.
    /// </summary>
    public void Hide()
    {
        MapLayout.MoveEffect(0, MapLeavesToX, delay: false);
        HideInfo();
    }

    public void ShowInfo() => InfoLayout.MoveEffectV(CardHiddenY, CardShownY, UIFadeInOut.DefSpeed, delay: false);

    public void HideInfo() => InfoLayout.MoveEffectV(CardShownY, CardHiddenY, UIFadeInOut.DefSpeed, delay: false);

    public void RefreshInfo()
    {
        var guild = OwnGuild.Info;
        GuildIcon.SetIcon(guild.icon);
        (GuildName.Text, PresidentName.Text, GuildLevel.Text) = (guild.name, guild.presidentName, $"{guild.lv}");
        (GuildWealth.Text, GuildMember.Text, GuildRank.Text) = (OwnGuild.WealthText, $"{guild.memberCount}", OwnGuild.RankText);

        // The buttons that earn and spend wealth stay within reach beside an open side panel.
        QZ_GuildQuestClass.instance?.RefreshWealth();
        QZ_GuildTrainClass.instance?.RefreshWealth();
    }

    public void ManageButton() => Navigator.GuildManageButtonClick();

    protected override void OnFrame()
    {
        if (!State.isGuildDataDirty) return;
        // Cleared before the redraw, so several changes flagged within a frame cost one refresh,
        // and one flagged during it is kept for the next frame.
        State.isGuildDataDirty = false;
        RefreshInfo();
    }

    Routine coLoadMap(string picture)
    {
        var entry = KX_PackageManageClass.Live.LoadBG(picture);
        yield return entry;
        (meshMap.Texture, meshMap.Enabled) = (entry.texture, entry.texture is not null);
        // Without a texture the map renderer is off, yet the layer still slides in, since the log
        // board is part of it.
        MapLayout.MoveEffect(MapHiddenX, 0, delay: false);
    }
}

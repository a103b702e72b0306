namespace Lanternfall.Game.Screens.Social;

/// <summary>The pieces with which the social screens show players, teams and stations.</summary>
static class SocialKit
{
    const float SlotGap = 16;

    /// <summary>A player's icon, with the level on its corner.</summary>
    public static Node Portrait(float size, out QZ_SlotIconClass icon, out Label level) => Kit.Group(
        icon = Kit.Slot(size),
        Kit.Sprite("level_badge").Holding(level = Kit.Heading("", 48).Sized(26)).At(22 - size / 2, size / 2 - 16));

    /// <summary>A caption with its figure at the other end of a line.</summary>
    public static Node Fact(Caption caption, out Label figure, float width) => Kit.Group(
        Kit.Note(caption, width * 0.5f).LeftAt(-width / 2, 0),
        figure = Kit.Heading("", width * 0.5f).Sized(32).RightAt(width / 2, 0));

    public static Node Power(out Label figure, float width = 240) =>
        Kit.Amount(Kit.Sprite("party_power", (68, 68)), out figure, width);

    /// <summary>The five places of a team, side by side.</summary>
    public static Node Team<T>(float size, out T[] slots)
        where T : QZ_PartySlotButtonClass, new()
    {
        slots = [.. Enumerable.Range(0, QZ_Define.MAX_PARTY_MEMBER).Select(_ => QZ_PartySlotButtonClass.Build(new T(), size))];
        return Kit.Row(size + SlotGap, slots);
    }

    /// <summary>Shows the player's own characters, and hides the places that nobody takes.</summary>
    public static void ShowMembers(this IEnumerable<QZ_PartySlotButtonClass> slots, IEnumerable<int> uids)
    {
        foreach (var (slot, uid) in slots.Zip(uids))
        {
            slot.Node.Active = uid > 0;
            slot.SetInfo(uid);
        }
    }

    /// <summary>A framed quad for a station's picture, which <see cref="LoadMap"/> fills.</summary>
    public static Node StationPicture(Extent size, out PictureRenderer mesh) =>
        Kit.Well(size.Grown(8), mesh = Kit.Picture(size)).Node;

    public static Routine LoadMap(PictureRenderer mesh, int station)
    {
        var picture = KX_PackageManageClass.Live.LoadBG("Other/icon_explore_place" + station);
        yield return picture;
        mesh.Texture = picture.texture;
    }
}

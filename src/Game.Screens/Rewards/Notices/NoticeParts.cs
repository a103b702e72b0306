namespace Lanternfall.Game.Screens.Rewards.Notices;

/// <summary>What a notice's row and its detail pane show alike.</summary>
static class NoticeParts
{
    /// <summary>A picture narrower than this stands for one that could not be decoded.</summary>
    const int NarrowestPicture = 32;

    /// <summary>Hangs a picture from <paramref name="top"/>, and gives the height that it takes: 0 without one.</summary>
    public static float Hang(PictureRenderer quad, Texture? picture, float width, float top)
    {
        var height = picture is null ? 0 : width * picture.Height / picture.Width;
        (quad.Texture, quad.Size, quad.Node.Y) = (picture, new Vector2(width, height), top - height / 2);
        quad.Node.Active = picture is { Width: >= NarrowestPicture };
        return height;
    }

    public static void ShowDate(Label label, QZ_Notice notice, string pattern)
    {
        var start = DateText.Parse(notice.startTime);
        (label.Text, label.Node.Active) = (" " + start.ToString(pattern), start != default);
    }
}

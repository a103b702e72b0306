namespace Lanternfall.Game.Screens.Ui.Pieces;

public static partial class Kit
{
    /// <summary>One way to pay in a recovery dialog: the means and its price, the uses left today, and the button.</summary>
    public static SpriteRenderer Offer(ISceneObject means, Label price, ISceneObject left, Node button) =>
        Well((408, 360), means.At(-72, 80), price.LeftAt(0, 80), left.At(0, -16), button.At(0, -104));

    /// <summary>The offer beside it: the same for a watched advert.</summary>
    public static SpriteRenderer AdvertOffer(Caption free, out Label left, Node button) =>
        Offer(Sprite("glyph_video", (96, 96)), Title(free, 160), left = Note("", 360), button);
}

namespace Lanternfall.Game.Screens.Ui.Slots;

/// <summary>A row of rarity stars.</summary>
public sealed class QZ_SlotRareClass : Component
{
    public SpriteRenderer[] spriteRare = [];

    public void SetRare(int rare, bool gray = false)
    {
        // Runs first, because the loop below reads which stars it has left active.
        SetRareWithoutSprite(rare);
        foreach (var star in spriteRare)
        {
            if (gray) star.SpriteName = "Filter_icon_star02";
            else if (star.Node.Active) star.SpriteName = rare == QZ_Define.MAX_RARE ? "Filter_icon_star04" : "Filter_icon_star03";
        }
    }

    public void SetRareWithoutSprite(int rare)
    {
        // With five stars, a rare of 3 lights indices 0 to 2; zero or less hides the whole row,
        // and a rare above the length lights it all.
        for (var i = 0; i < spriteRare.Length; i++) spriteRare[i].Node.Active = i < rare;
    }
}

namespace Lanternfall.Game.Screens.Ui;

/// <summary>Shows a whole number as a row of the sprites "0" to "9".</summary>
public sealed class NumberClass : Component
{
    const int DefaultSlots = 11;

    /// <summary>The value last shown.</summary>
    public int Number;

    public NumberAnchor AnchorType;

    /// <summary>Holds the digits, and is moved sideways to align them.</summary>
    public Node Anchor = null!;

    /// <summary>The digits, the least significant first. A slot may be empty.</summary>
    public SpriteRenderer?[] NumberObj = new SpriteRenderer?[DefaultSlots];

    /// <summary>A negative number shows nothing, and one that is too long its last digits.</summary>
    public void SetNumber(int number)
    {
        Number = number;
        var digits = number < 0 ? "" : number.ToString();
        foreach (var (slot, sprite) in NumberObj.Index())
        {
            if (sprite is null) continue;
            sprite.Node.Active = slot < digits.Length;
            if (slot < digits.Length) sprite.SpriteName = digits[^(slot + 1)].ToString();
        }

        var leadingX = NumberObj.Take(digits.Length).LastOrDefault(sprite => sprite is not null)?.Node.X ?? 0;
        Anchor.X = AnchorType switch
        {
            NumberAnchor.RIHGT => 0,
            NumberAnchor.CENTER => -0.5f * leadingX,
            NumberAnchor.LEFT => leadingX,
            _ => Anchor.X,
        };
    }

    /// <summary>A text that is no number shows 0.</summary>
    public void SetNumber(string str) => SetNumber(int.TryParse(str, out var number) ? number : 0);
}

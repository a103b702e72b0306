namespace Lanternfall.ContentBuilder.Sound;

/// <summary>The players of the band.</summary>
enum Instrument
{
    Harp,
    Lute,
    Bass,
    Bell,
    Marimba,
    Flute,
    Horn,
    Strings,
    Pad,
    Drum,
    Tabor,
    Shaker,
    Block,
    Gong,
}

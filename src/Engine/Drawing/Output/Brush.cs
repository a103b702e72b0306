namespace Lanternfall.Engine.Drawing.Output;

/// <summary>What the quads of one batch share.</summary>
/// <param name="Texture">Null for plain colour.</param>
/// <param name="Level">How many times the texture is halved first, so that small drawings stay smooth.</param>
/// <param name="Blend">How the quads mix with what is behind them.</param>
/// <param name="Clip">Whole pixels from the top left.</param>
public readonly record struct Brush(Texture? Texture, int Level, Blend Blend, Rect Clip);

namespace Lanternfall.Engine.Drawing.Output;

/// <summary>Turns a picture file into pixels.</summary>
public interface IPictureDecoder
{
    /// <summary>Null when the file is damaged.</summary>
    Pixels? Decode(byte[] file);
}

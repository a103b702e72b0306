using Lanternfall.Engine.Http;

namespace Lanternfall.Engine.Packages;

/// <summary>Reads what a finished transfer brought as an asset. Each read decodes anew, so keep the result.</summary>
public static class TransferExtensions
{
    extension(Transfer transfer)
    {
        /// <summary>Null after a failure, and for anything but an undamaged package.</summary>
        public Package? Package => transfer.Bytes.Length == 0 ? null : Package.Read(transfer.Bytes);

        /// <summary>A tiny placeholder unless the bytes are a plain picture file.</summary>
        public Texture Texture => Texture.FromFile(transfer.Bytes, Path.GetFileNameWithoutExtension(transfer.Address));

        /// <summary>Null unless the bytes are a plain sound file.</summary>
        public AudioClip? AudioClip => AudioClip.FromFile(transfer.Bytes, Path.GetFileNameWithoutExtension(transfer.Address));
    }
}

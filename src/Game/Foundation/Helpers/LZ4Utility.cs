using System.Text;
using K4os.Compression.LZ4;

namespace CommonTools;

/// <summary>Packs a text as one LZ4 block in Base64.</summary>
public static class LZ4Utility
{
    // No byte of a block stands for more than this many bytes of text.
    private const long GreatestRatio = 255;

    /// <summary>The length is that of the text in UTF-8, which the receiver needs to unpack it.</summary>
    public static (string Text, int Length) CompressString(string input)
    {
        var bytes = Encoding.UTF8.GetBytes(input);
        var block = new byte[LZ4Codec.MaximumOutputSize(bytes.Length)];
        return (Convert.ToBase64String(block, 0, LZ4Codec.Encode(bytes, block)), bytes.Length);
    }

    /// <exception cref="FormatException">The text is no Base64, or no block of exactly that length.</exception>
    public static string DecompressString(string compressedInput, int encodedLength)
    {
        var block = Convert.FromBase64String(compressedInput);
        if (encodedLength >= 0 && encodedLength <= block.Length * GreatestRatio)
        {
            var bytes = new byte[encodedLength];
            if (LZ4Codec.Decode(block, bytes) == encodedLength)
                return Encoding.UTF8.GetString(bytes);
        }
        EngineLog.Warning("LZ4 Decompress function did not decompress.");
        throw new FormatException($"The block does not unpack to {encodedLength} bytes.");
    }
}

/*
 * Seals a text into an envelope and opens it again. Encrypt compresses the text, puts the length
 * from CompressString and a '#' before it, encrypts that under a fresh IV and writes the IV in
 * front, unencrypted. Decrypt takes the same steps backwards, so a change to one must be mirrored
 * in the other. No state is kept between calls.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using CommonTools;

namespace ZelkorGM;

/// <summary>The payload envelope: a text packed with LZ4, prefixed with its length and encrypted with AES-128-CBC.</summary>
public static class ZelGmSecurity
{
    /// <summary>
    /// Counts the bytes of an AES block and also the characters of the prefix: 16 / 4 * 3 = 12
    /// random bytes become exactly 16 Base64 characters, with no padding.
    /// </summary>
    private const int IvLength = 16;

    public static string Encrypt(string plainText, byte[] key)
    {
        var (packed, length) = LZ4Utility.CompressString(plainText);
        var inner = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{length}#{packed}"));
        var iv = GenerateRandomBase64String();
        using var aes = CreateCipher(key);
        return iv + Convert.ToBase64String(aes.EncryptCbc(inner, Encoding.UTF8.GetBytes(iv)));
    }

    /// <exception cref="FormatException">The text is no envelope, or was sealed with another key.</exception>
    public static string Decrypt(string encryptedBytes, byte[] key)
    {
        SplitIvAndData(encryptedBytes, out var iv, out var cipher);
        using var aes = CreateCipher(key);
        // A wrong key mostly shows as a padding failure, which is a CryptographicException. If the
        // padding happens to fit, the garbled text normally fails the length check instead.
        try
        {
            SplitDataLengthAndData(Encoding.UTF8.GetString(aes.DecryptCbc(cipher, iv)), out var packed, out var length);
            return LZ4Utility.DecompressString(packed, length);
        }
        catch (CryptographicException exception)
        {
            throw new FormatException("The envelope does not open with this key.", exception);
        }
    }

    /// <summary>
    /// The caller disposes the cipher. No mode is set, because EncryptCbc and DecryptCbc imply it.
    /// </summary>
    private static Aes CreateCipher(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    // The IV is the characters of this text, not the bytes that it encodes.
    private static string GenerateRandomBase64String() =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(IvLength / 4 * 3));

    private static void SplitIvAndData(string encryptedString, out byte[] iv, out byte[] data)
    {
        // In ASCII one character is one byte, so 16 characters are sure to give a 16-byte IV.
        if (encryptedString.Length < IvLength || !Ascii.IsValid(encryptedString))
            throw new FormatException("The envelope has no IV.");
        iv = Encoding.UTF8.GetBytes(encryptedString[..IvLength]);
        data = Convert.FromBase64String(encryptedString[IvLength..]);
    }

    private static void SplitDataLengthAndData(string encryptedString, out string data, out int length)
    {
        // "5#abc" gives the length 5 and the data "abc".
        var pieces = encryptedString.Split('#');
        if (pieces.Length < 2 || !int.TryParse(pieces[0], CultureInfo.InvariantCulture, out length))
            throw new FormatException("The envelope states no length.");
        data = pieces[1];
    }
}

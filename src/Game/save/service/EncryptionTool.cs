using System.Buffers.Text;
using System.Text;

namespace Game.Save;

/// <summary>
/// The cipher of the save files: two-key Triple DES (ECB, PKCS #7 padding) under the MD5 digest of the
/// UTF-8 pass phrase, carried as Base64 text.
/// </summary>
public static class EncryptionTool
{
    /// <summary>The Base64 text of the enciphered UTF-8 bytes of <paramref name="text"/>. Failures reach the caller.</summary>
    public static string EncryptString(string text, string passPhrase)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        var sealedBytes = new byte[PaddedLength(utf8.Length)];
        Pad(utf8, sealedBytes);
        CachedCipher(passPhrase).Encrypt(sealedBytes, sealedBytes);
        return Convert.ToBase64String(sealedBytes);
    }

    /// <summary>The length of the save file <see cref="EncryptToFileBytes(ReadOnlySpan{byte}, string, ReadOnlySpan{byte}, Span{byte})"/> writes for a record of that many UTF-8 bytes.</summary>
    public static int FileLength(int plainLength, int preambleLength) =>
        preambleLength + Base64.GetMaxEncodedToUtf8Length(PaddedLength(plainLength));

    /// <summary>
    /// The bytes of a save file holding <see cref="EncryptString"/> of the UTF-8 text <paramref name="utf8"/>: the
    /// <paramref name="preamble"/> (a byte-order mark), then the Base64 text, which is its own UTF-8. They are
    /// written into <paramref name="file"/>, which holds at least <see cref="FileLength"/>; answers their length.
    /// The record is padded, enciphered and turned into Base64 in place in <paramref name="file"/>, so a write
    /// needs no buffer of its own and leaves no plain text behind.
    /// </summary>
    public static int EncryptToFileBytes(ReadOnlySpan<byte> utf8, string passPhrase, ReadOnlySpan<byte> preamble, Span<byte> file)
    {
        var padded = PaddedLength(utf8.Length);
        preamble.CopyTo(file);
        var body = file[preamble.Length..];
        Pad(utf8, body[..padded]);
        CachedCipher(passPhrase).Encrypt(body[..padded], body);
        Base64.EncodeToUtf8InPlace(body, padded, out var written);
        return preamble.Length + written;
    }

    /// <summary>The length of the enciphered bytes of that many plain bytes: padded to whole blocks, at least one byte of padding.</summary>
    private static int PaddedLength(int plainLength) => (plainLength / TripleDes.BlockSize + 1) * TripleDes.BlockSize;

    /// <summary>Copies <paramref name="plain"/> into <paramref name="padded"/> (its padded length) and pads it PKCS #7 style: every pad byte holds the pad's length, 1 to a whole block.</summary>
    private static void Pad(ReadOnlySpan<byte> plain, Span<byte> padded)
    {
        plain.CopyTo(padded);
        padded[plain.Length..].Fill((byte)(padded.Length - plain.Length));
    }

    /// <summary>The length of the record inside deciphered PKCS #7 padded bytes; -1 when the padding is not whole.</summary>
    private static int UnpaddedLength(ReadOnlySpan<byte> padded)
    {
        if (padded.Length == 0) return -1;
        var pad = padded[^1];
        if (pad == 0 || pad > TripleDes.BlockSize || pad > padded.Length) return -1;
        foreach (var b in padded[^pad..])
            if (b != pad) return -1;
        return padded.Length - pad;
    }

    [ThreadStatic] private static TripleDes? t_cipher;
    [ThreadStatic] private static string? t_cipherPhrase;

    /// <summary>The cipher of a pass phrase, made once per thread and phrase.</summary>
    private static TripleDes CachedCipher(string passPhrase)
    {
        if (t_cipher != null && t_cipherPhrase == passPhrase) return t_cipher;
        t_cipher = CreateCipher(passPhrase);
        t_cipherPhrase = passPhrase;
        return t_cipher;
    }

    /// <summary>The text behind Base64 cipher text; "" (after an error line in the log) when it does not decipher.</summary>
    public static string DecryptString(string text, string passPhrase)
    {
        if (TryDecryptString(text, passPhrase, out var plain, out var error)) return plain;
        Debug.LogError("DecryptString failed. return empty string." + error);
        return "";
    }

    /// <summary>Deciphers without a log line: false, with the reason, when the text does not decipher.</summary>
    public static bool TryDecryptString(string text, string passPhrase, out string plain, out string error)
    {
        plain = "";
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException e)
        {
            error = e.Message;
            return false;
        }
        if (bytes.Length == 0 || bytes.Length % TripleDes.BlockSize != 0)
        {
            error = "The cipher text is not whole blocks.";
            return false;
        }
        CachedCipher(passPhrase).Decrypt(bytes, bytes);
        var length = UnpaddedLength(bytes);
        if (length < 0)
        {
            Array.Clear(bytes);
            error = "The padding of the deciphered text is invalid.";
            return false;
        }
        plain = Encoding.UTF8.GetString(bytes, 0, length);
        Array.Clear(bytes);
        error = "";
        return true;
    }

    private static TripleDes CreateCipher(string passPhrase)
    {
        // The 16-byte digest is a two-key Triple DES key (K1, K2); the third DES key is K1 again.
        var digest = Md5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        Span<byte> key = stackalloc byte[TripleDes.KeySize];
        digest.CopyTo(key);
        digest.AsSpan(0, 8).CopyTo(key[16..]);
        var cipher = new TripleDes(key);
        key.Clear();
        return cipher;
    }
}

using System.Buffers.Text;
using System.Security.Cryptography;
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
        using var cipher = CreateCipher(passPhrase);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>The length of the save file <see cref="EncryptToFileBytes(ReadOnlySpan{byte}, string, ReadOnlySpan{byte}, Span{byte})"/> writes for a record of that many UTF-8 bytes.</summary>
    public static int FileLength(int plainLength, int preambleLength) =>
        preambleLength + Base64.GetMaxEncodedToUtf8Length(PaddedLength(plainLength));

    /// <summary>
    /// The bytes of a save file holding <see cref="EncryptString"/> of the UTF-8 text <paramref name="utf8"/>: the
    /// <paramref name="preamble"/> (a byte-order mark), then the Base64 text, which is its own UTF-8. They are
    /// written into <paramref name="file"/>, which holds at least <see cref="FileLength"/>; answers their length.
    /// The cipher and its buffers are kept for the next write, so a write makes no garbage.
    /// </summary>
    public static int EncryptToFileBytes(ReadOnlySpan<byte> utf8, string passPhrase, ReadOnlySpan<byte> preamble, Span<byte> file)
    {
        var padded = PaddedLength(utf8.Length);
        var buffers = t_buffers ??= new CipherBuffers();
        var plain = buffers.Plain(padded);
        var sealedBytes = buffers.Sealed(padded);
        try
        {
            // PKCS #7 by hand: every pad byte holds the pad's length, 1 to a whole block.
            utf8.CopyTo(plain);
            plain.AsSpan(utf8.Length, padded - utf8.Length).Fill((byte)(padded - utf8.Length));
            var encryptor = CachedEncryptor(passPhrase);
            for (var at = 0; at < padded;)
                at += encryptor.TransformBlock(plain, at, padded - at, sealedBytes, at);
            preamble.CopyTo(file);
            Base64.EncodeToUtf8(sealedBytes.AsSpan(0, padded), file[preamble.Length..], out _, out var written);
            return preamble.Length + written;
        }
        finally
        {
            // The plain record must not linger in a kept buffer.
            Array.Clear(plain, 0, padded);
        }
    }

    /// <summary>The Triple DES block, in bytes.</summary>
    private const int cipherBlock = 8;

    /// <summary>The length of the enciphered bytes of that many plain bytes: padded to whole blocks, at least one byte of padding.</summary>
    private static int PaddedLength(int plainLength) => (plainLength / cipherBlock + 1) * cipherBlock;

    /// <summary>The plain and enciphered bytes of the record being written, kept per thread and grown when a record needs more.</summary>
    private sealed class CipherBuffers
    {
        private byte[] _plain = Array.Empty<byte>();
        private byte[] _sealed = Array.Empty<byte>();

        public byte[] Plain(int length) => _plain.Length >= length ? _plain : _plain = new byte[Grown(length)];
        public byte[] Sealed(int length) => _sealed.Length >= length ? _sealed : _sealed = new byte[Grown(length)];

        /// <summary>Room for a record a little longer than this one, so a growing record does not make a new buffer every write.</summary>
        private static int Grown(int length) => length + length / 4;
    }

    [ThreadStatic] private static CipherBuffers? t_buffers;
    [ThreadStatic] private static ICryptoTransform? t_encryptor;
    [ThreadStatic] private static string? t_encryptorPhrase;

    /// <summary>An enciphering transform with no padding of its own (the caller pads), made once per thread and phrase.</summary>
    private static ICryptoTransform CachedEncryptor(string passPhrase)
    {
        if (t_encryptor != null && t_encryptorPhrase == passPhrase) return t_encryptor;
        t_encryptor?.Dispose();
        var cipher = CachedCipher(passPhrase);
        cipher.Mode = CipherMode.ECB;
        cipher.Padding = PaddingMode.None;
        t_encryptor = cipher.CreateEncryptor();
        t_encryptorPhrase = passPhrase;
        return t_encryptor;
    }

    /// <summary>
    /// Loads the platform's cipher library on a worker thread, so that the first save of a run does not
    /// wait for it; returns at once. A failure here is left to the first real use to report.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        try
        {
            using var cipher = CreateCipher("prepare");
            cipher.EncryptEcb(new byte[8], PaddingMode.None);
        }
        catch (CryptographicException)
        {
            // The save that needs the cipher says what went wrong.
        }
    });

    [ThreadStatic] private static TripleDES? t_cipher;
    [ThreadStatic] private static string? t_cipherPhrase;

    /// <summary>The cipher of a pass phrase, made once per thread and phrase.</summary>
    private static TripleDES CachedCipher(string passPhrase)
    {
        if (t_cipher != null && t_cipherPhrase == passPhrase) return t_cipher;
        t_cipher?.Dispose();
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
        try
        {
            using var cipher = CreateCipher(passPhrase);
            plain = Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
            error = "";
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            plain = "";
            error = e.Message;
            return false;
        }
    }

    private static TripleDES CreateCipher(string passPhrase)
    {
        // The 16-byte digest is a two-key Triple DES key (K1, K2); the third DES key is K1 again. It is
        // spelt out as K1 K2 K1, since not every platform's cipher accepts the 16-byte form.
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        var key = new byte[24];
        digest.CopyTo(key, 0);
        digest.AsSpan(0, 8).CopyTo(key.AsSpan(16));
        var cipher = TripleDES.Create();
        cipher.Key = key;
        return cipher;
    }
}

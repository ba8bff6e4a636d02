using System.Buffers;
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

    /// <summary>
    /// The bytes of a save file holding <see cref="EncryptString"/> of <paramref name="text"/>: the
    /// <paramref name="preamble"/> (a byte-order mark), then the Base64 text, which is its own UTF-8. The
    /// plain and enciphered bytes go through buffers kept for the next write; only the file bytes are new.
    /// </summary>
    public static byte[] EncryptToFileBytes(string text, string passPhrase, ReadOnlySpan<byte> preamble)
    {
        var plain = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        byte[]? sealedBytes = null;
        try
        {
            var plainLength = Encoding.UTF8.GetBytes(text, plain);
            var cipher = CachedCipher(passPhrase);
            sealedBytes = ArrayPool<byte>.Shared.Rent(cipher.GetCiphertextLengthEcb(plainLength, PaddingMode.PKCS7));
            var sealedLength = cipher.EncryptEcb(plain.AsSpan(0, plainLength), sealedBytes, PaddingMode.PKCS7);
            var bytes = new byte[preamble.Length + Base64.GetMaxEncodedToUtf8Length(sealedLength)];
            preamble.CopyTo(bytes);
            Base64.EncodeToUtf8(sealedBytes.AsSpan(0, sealedLength), bytes.AsSpan(preamble.Length), out _, out _);
            return bytes;
        }
        finally
        {
            // The plain record must not linger in a shared buffer.
            Array.Clear(plain);
            ArrayPool<byte>.Shared.Return(plain);
            if (sealedBytes != null) ArrayPool<byte>.Shared.Return(sealedBytes);
        }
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

using System.Security.Cryptography;
using System.Text;
using Engine;
using Game.Save;

namespace Game.Tests.Save;

public sealed class EncryptionToolTests : IDisposable
{
    private readonly SaveFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    // Expected texts made outside .NET: openssl enc -des-ede -K <md5 hex of the pass phrase> | base64
    // (two-key Triple DES in ECB mode with PKCS #7 padding; the same as -des-ede3 with the key K1 K2 K1).
    [Theory]
    [InlineData("qopralum", "", "+jPFWN5eMyY=")]
    [InlineData("qopralum", "12345678", "hwO0Acq909r6M8VY3l4zJg==")]
    [InlineData("qopralum", "{\"version\":\"3.1.0\"}", "gFuuzTlQwuFbsduE9ZbQ2+GZyEKV3Te+")]
    [InlineData("qopralum", "hello 枪店", "gCHufZ0qRqj5MMGLXXix7w==")]
    [InlineData("abcdefgh", "{\"version\":\"3.1.0\"}", "oNyQ1F9+VMQNIdJWS31isbEMVdijE7Np")]
    public void CipherMatchesAnIndependentlyComputedVector(string passPhrase, string plain, string base64)
    {
        Assert.Equal(base64, EncryptionTool.EncryptString(plain, passPhrase));
        Assert.Equal(plain, EncryptionTool.DecryptString(base64, passPhrase));
    }

    [Theory]
    [InlineData("qopralum", "", "+jPFWN5eMyY=")]
    [InlineData("qopralum", "12345678", "hwO0Acq909r6M8VY3l4zJg==")]
    [InlineData("qopralum", "hello 枪店", "gCHufZ0qRqj5MMGLXXix7w==")]
    [InlineData("abcdefgh", "{\"version\":\"3.1.0\"}", "oNyQ1F9+VMQNIdJWS31isbEMVdijE7Np")]
    [InlineData("qopralum", "{\"version\":\"3.1.0\"}", "gFuuzTlQwuFbsduE9ZbQ2+GZyEKV3Te+")]
    public void FileBytesAreTheMarkThenTheCipherText(string passPhrase, string plain, string base64)
    {
        var utf8 = System.Text.Encoding.UTF8.GetBytes(plain);
        var preamble = SafeFile.Utf8Bom.GetPreamble();
        // Run twice, and under another phrase and with a longer text in between, into a used buffer longer
        // than the file, so a kept cipher or buffer leaves nothing behind.
        var file = Enumerable.Repeat((byte)0xAA, 600).ToArray();
        for (var i = 0; i < 2; i++)
        {
            var length = EncryptionTool.EncryptToFileBytes(utf8, passPhrase, preamble, file);
            Assert.Equal(EncryptionTool.FileLength(utf8.Length, preamble.Length), length);
            Assert.Equal(SafeFile.Encode(base64, SafeFile.Utf8Bom), file[..length]);
            EncryptionTool.EncryptToFileBytes(new byte[300], passPhrase == "abcdefgh" ? "qopralum" : "abcdefgh", [], file);
        }
    }

    [Fact]
    public void LongTextRoundTripsAsOneLineOfBase64()
    {
        var text = string.Concat(Enumerable.Range(0, 400).Select(i => $"{{\"行\": {i}, \"x\": \"{new string('z', i % 13)}\"}}\n"));

        var cipher = EncryptionTool.EncryptString(text, "qopralum");

        Assert.DoesNotContain('\n', cipher);
        Assert.Equal(0, Convert.FromBase64String(cipher).Length % 8);
        Assert.Equal(text, EncryptionTool.DecryptString(cipher, "qopralum"));
    }

    /// <summary>The platform's cipher under the save key: two-key Triple DES under the MD5 digest of the phrase.</summary>
    private static TripleDES PlatformCipher(string passPhrase)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        var cipher = TripleDES.Create();
        cipher.Key = [.. digest, .. digest.AsSpan(0, 8)];
        return cipher;
    }

    // Texts of every length across a few blocks and some long ones, with letters of one to four UTF-8
    // bytes, under the default phrase and others an installation may set: the same file text as the
    // platform's cipher writes, and the platform's text reads back.
    [Theory]
    [InlineData("qopralum", 1)]
    [InlineData("abcdefgh", 2)]
    [InlineData("zzzzzzzz", 3)]
    [InlineData("mkwqpeta", 4)]
    public void WritesAndReadsWhatThePlatformCipherDoes(string passPhrase, int seed)
    {
        var random = new Random(seed);
        string[] letters = ["a", "{", "\"", ":", ",", "0", " ", "\n", "é", "枪", "𝄞"];
        using var platform = PlatformCipher(passPhrase);
        foreach (var length in Enumerable.Range(0, 40).Concat([255, 1000, 4099]))
        {
            var text = new StringBuilder();
            while (text.Length < length) text.Append(letters[random.Next(letters.Length)]);
            var plain = text.ToString();
            var expected = Convert.ToBase64String(platform.EncryptEcb(Encoding.UTF8.GetBytes(plain), PaddingMode.PKCS7));

            Assert.Equal(expected, EncryptionTool.EncryptString(plain, passPhrase));
            Assert.Equal(plain, EncryptionTool.DecryptString(expected, passPhrase));
        }
        Assert.Empty(_fx.Errors);
    }

    // Damaged files: a cipher text cut short, grown, or with a byte changed in any block deciphers exactly
    // when the platform's cipher accepts it (the padding it finds is whole), to the same text.
    [Fact]
    public void DamagedCipherTextIsRefusedWhereThePlatformRefusesIt()
    {
        using var platform = PlatformCipher("qopralum");
        var whole = platform.EncryptEcb(Encoding.UTF8.GetBytes("{\"version\":\"3.1.0\",\"gold\":12}"), PaddingMode.PKCS7);
        List<byte[]> damaged = [[], whole[..8], whole[..^1], whole[..^8], [.. whole, 0], [.. whole, .. whole[..8]]];
        var random = new Random(11);
        for (var i = 0; i < 600; i++)
        {
            var copy = (byte[])whole.Clone();
            copy[random.Next(copy.Length)] ^= (byte)random.Next(1, 256);
            damaged.Add(copy);
        }
        // Last blocks of random bytes, some of which happen to end in a whole padding.
        for (var i = 0; i < 3000; i++)
        {
            var copy = (byte[])whole.Clone();
            random.NextBytes(copy.AsSpan(copy.Length - 8));
            damaged.Add(copy);
        }
        var accepted = 0;
        foreach (var bytes in damaged)
        {
            string? expected;
            try
            {
                expected = Encoding.UTF8.GetString(platform.DecryptEcb(bytes, PaddingMode.PKCS7));
            }
            catch (CryptographicException)
            {
                expected = null;
            }
            var read = EncryptionTool.TryDecryptString(Convert.ToBase64String(bytes), "qopralum", out var plain, out var error);

            Assert.Equal(expected != null, read);
            Assert.Equal(expected ?? "", plain);
            Assert.Equal(read, error == "");
            if (read) accepted++;
        }
        Assert.InRange(accepted, 10, damaged.Count - 10);
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("{\n  \"version\": \"3.1.0\"\n}")]
    [InlineData("gFuuzTlQwuFb")]                              // cut inside a block
    [InlineData("oNyQ1F9+VMQNIdJWS31isbEMVdijE7Np")]          // made under another pass phrase
    public void TextThatDoesNotDecipherGivesEmptyTextAndAnErrorLine(string text)
    {
        Assert.Equal("", EncryptionTool.DecryptString(text, "qopralum"));

        var line = Assert.Single(_fx.Errors);
        Assert.StartsWith("DecryptString failed. return empty string.", line);
        Assert.True(line.Length > "DecryptString failed. return empty string.".Length, "the failure's message follows the line");
        Assert.DoesNotContain("qopralum", line);
    }
}

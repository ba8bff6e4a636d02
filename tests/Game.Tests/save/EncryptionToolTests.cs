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

using System.Security.Cryptography;
using System.Text;
using Game.Save;

namespace Game.Tests.Save;

public sealed class Md5Tests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57edf4a22be3c955ac49da2e2107b67a")]
    public void DigestsTheGivenExamples(string text, string hex) =>
        Assert.Equal(hex, Convert.ToHexStringLower(Md5.HashData(Encoding.ASCII.GetBytes(text))));

    // Every length up to three chunks, so the length field lands in the first and in a second tail chunk.
    [Fact]
    public void MatchesThePlatformDigestAtEveryLengthAroundTheChunks()
    {
        var random = new Random(7);
        for (var length = 0; length <= 200; length++)
        {
            var data = new byte[length];
            random.NextBytes(data);
            Assert.Equal(MD5.HashData(data), Md5.HashData(data));
        }
    }
}

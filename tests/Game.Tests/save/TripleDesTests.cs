using System.Security.Cryptography;
using Game.Save;

namespace Game.Tests.Save;

public sealed class TripleDesTests
{
    // Three equal keys make single DES; the block below is the textbook worked example of the cipher.
    [Fact]
    public void EqualKeysGiveTheWorkedExampleOfSingleDes()
    {
        var key = Convert.FromHexString("133457799BBCDFF1133457799BBCDFF1133457799BBCDFF1");
        var block = Convert.FromHexString("0123456789ABCDEF");
        var cipher = new TripleDes(key);

        var sealedBytes = new byte[8];
        cipher.Encrypt(block, sealedBytes);
        Assert.Equal("85E813540F0AB405", Convert.ToHexString(sealedBytes));

        cipher.Decrypt(sealedBytes, sealedBytes);
        Assert.Equal(block, sealedBytes);
    }

    // Keys of three kinds: three different DES keys, two-key (K1 K2 K1) as the saves use, and keys whose
    // bytes have every parity bit set or cleared (the cipher ignores them), over lengths from one block
    // to many, both ways, against the platform's cipher.
    [Theory]
    [InlineData(1, "three")]
    [InlineData(2, "two")]
    [InlineData(3, "parity")]
    [InlineData(4, "two")]
    [InlineData(5, "three")]
    public void MatchesThePlatformCipherBothWays(int seed, string keyKind)
    {
        var random = new Random(seed);
        for (var blocks = 1; blocks <= 70; blocks += blocks < 10 ? 1 : 13)
        {
            var key = new byte[24];
            random.NextBytes(key);
            if (keyKind == "two") key.AsSpan(0, 8).CopyTo(key.AsSpan(16));
            if (keyKind == "parity")
                for (var i = 0; i < key.Length; i++) key[i] = (byte)(i % 2 == 0 ? key[i] | 1 : key[i] & 0xFE);
            var plain = new byte[blocks * 8];
            random.NextBytes(plain);
            using var platform = TripleDES.Create();
            platform.Key = key;
            var expected = platform.EncryptEcb(plain, PaddingMode.None);
            var cipher = new TripleDes(key);

            var sealedBytes = new byte[plain.Length];
            cipher.Encrypt(plain, sealedBytes);
            Assert.Equal(expected, sealedBytes);

            // In place, as the save's reader deciphers.
            cipher.Decrypt(sealedBytes, sealedBytes);
            Assert.Equal(plain, sealedBytes);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(32)]
    public void RefusesAKeyOfAnotherLength(int length) =>
        Assert.Throws<ArgumentException>(() => new TripleDes(new byte[length]));

    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    public void RefusesInputThatIsNotWholeBlocks(int length)
    {
        var cipher = new TripleDes(new byte[TripleDes.KeySize]);
        Assert.Throws<ArgumentException>(() => cipher.Encrypt(new byte[length], new byte[32]));
        Assert.Throws<ArgumentException>(() => cipher.Decrypt(new byte[length], new byte[32]));
    }
}

using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Game.Save;

/// <summary>
/// Triple DES (encipher under K1, decipher under K2, encipher under K3) on whole 8-byte blocks in ECB mode,
/// without padding of its own. It is written out here rather than taken from the platform's cipher library,
/// because the save files are its only use and that library costs several MiB of memory for the whole run.
/// The tables are the cipher's published definition; the lookup tables of a round are built from them once.
/// </summary>
public sealed class TripleDes
{
    /// <summary>The cipher's block, in bytes.</summary>
    public const int BlockSize = 8;

    /// <summary>The key's length in bytes: K1 K2 K3, eight bytes each (the parity bits are not used).</summary>
    public const int KeySize = 24;

    private const int rounds = 16;

    // The round keys in the order the rounds use them, enciphering (K1, K2 backwards, K3) and deciphering
    // (K3 backwards, K2, K1 backwards): two words per round, each holding four of the round's 6-bit groups
    // where the round function finds them (see Feistel).
    private readonly uint[] _encryptKeys = new uint[3 * rounds * 2];
    private readonly uint[] _decryptKeys = new uint[3 * rounds * 2];

    /// <summary>A cipher under a 24-byte key.</summary>
    public TripleDes(ReadOnlySpan<byte> key)
    {
        if (key.Length != KeySize) throw new ArgumentException($"a Triple DES key is {KeySize} bytes", nameof(key));
        Span<uint> schedule = stackalloc uint[rounds * 2];
        for (var k = 0; k < 3; k++)
        {
            ScheduleKey(key.Slice(k * 8, 8), schedule);
            // K1 and K3 encipher when the whole enciphers; K2 deciphers.
            var forwards = k != 1;
            for (var round = 0; round < rounds; round++)
            {
                var from = (forwards ? round : rounds - 1 - round) * 2;
                var to = (k * rounds + round) * 2;
                _encryptKeys[to] = schedule[from];
                _encryptKeys[to + 1] = schedule[from + 1];
                var back = (forwards ? rounds - 1 - round : round) * 2;
                var at = ((2 - k) * rounds + round) * 2;
                _decryptKeys[at] = schedule[back];
                _decryptKeys[at + 1] = schedule[back + 1];
            }
        }
        schedule.Clear();
    }

    /// <summary>Enciphers <paramref name="plain"/>, whole blocks, into <paramref name="sealedBytes"/> (at least as long; may be the same span).</summary>
    public void Encrypt(ReadOnlySpan<byte> plain, Span<byte> sealedBytes) => Transform(plain, sealedBytes, _encryptKeys);

    /// <summary>Deciphers <paramref name="sealedBytes"/>, whole blocks, into <paramref name="plain"/> (at least as long; may be the same span).</summary>
    public void Decrypt(ReadOnlySpan<byte> sealedBytes, Span<byte> plain) => Transform(sealedBytes, plain, _decryptKeys);

    private static void Transform(ReadOnlySpan<byte> input, Span<byte> output, uint[] keys)
    {
        if (input.Length % BlockSize != 0) throw new ArgumentException("the input is not whole blocks", nameof(input));
        if (output.Length < input.Length) throw new ArgumentException("the output is shorter than the input", nameof(output));
        ref var key = ref MemoryMarshal.GetArrayDataReference(keys);
        ref var table = ref MemoryMarshal.GetArrayDataReference(s_substitution);
        for (var at = 0; at < input.Length; at += BlockSize)
        {
            var block = Permute(BinaryPrimitives.ReadUInt64BigEndian(input[at..]), s_initial);
            var left = (uint)(block >> 32);
            var right = (uint)block;
            // The final permutation of one stage and the initial one of the next undo each other, so the
            // three stages run back to back between one initial and one final permutation; each stage
            // ends with the halves swapped, as the cipher's last round does.
            for (var stage = 0; stage < 3; stage++)
            {
                for (var round = stage * rounds; round < (stage + 1) * rounds; round += 2)
                {
                    left ^= Feistel(right, ref Unsafe.Add(ref key, round * 2), ref table);
                    right ^= Feistel(left, ref Unsafe.Add(ref key, round * 2 + 2), ref table);
                }
                (left, right) = (right, left);
            }
            BinaryPrimitives.WriteUInt64BigEndian(output[at..], Permute((ulong)left << 32 | right, s_final));
        }
    }

    /// <summary>
    /// The round function: the half expanded to eight 6-bit groups, each mixed with its key group and
    /// looked up. Group g is the half's bits 4g-1 .. 4g+4 (the first bit counted as 0, wrapping round),
    /// which is the low six bits of the half turned right by 27 - 4g places: the even groups lie at whole
    /// bytes of the half turned right by 3 (group 0 in the top byte, group 6 in the lowest), the odd ones
    /// likewise in the half turned left by 1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Feistel(uint half, ref uint key, ref uint table)
    {
        var even = BitOperations.RotateRight(half, 3) ^ key;
        var odd = BitOperations.RotateLeft(half, 1) ^ Unsafe.Add(ref key, 1);
        return Unsafe.Add(ref table, (int)(even >> 24 & 63))
             ^ Unsafe.Add(ref table, 128 + (int)(even >> 16 & 63))
             ^ Unsafe.Add(ref table, 256 + (int)(even >> 8 & 63))
             ^ Unsafe.Add(ref table, 384 + (int)(even & 63))
             ^ Unsafe.Add(ref table, 64 + (int)(odd >> 24 & 63))
             ^ Unsafe.Add(ref table, 192 + (int)(odd >> 16 & 63))
             ^ Unsafe.Add(ref table, 320 + (int)(odd >> 8 & 63))
             ^ Unsafe.Add(ref table, 448 + (int)(odd & 63));
    }

    /// <summary>The sixteen round keys of one 8-byte DES key, each as two words laid out for <see cref="Feistel"/>.</summary>
    private static void ScheduleKey(ReadOnlySpan<byte> key, Span<uint> schedule)
    {
        var whole = BinaryPrimitives.ReadUInt64BigEndian(key);
        var c = 0u;
        var d = 0u;
        for (var i = 0; i < 28; i++)
        {
            c = c << 1 | Bit(whole, s_choice1[i]);
            d = d << 1 | Bit(whole, s_choice1[i + 28]);
        }
        for (var round = 0; round < rounds; round++)
        {
            for (var s = 0; s < s_shifts[round]; s++)
            {
                c = (c << 1 | c >> 27) & 0x0FFFFFFF;
                d = (d << 1 | d >> 27) & 0x0FFFFFFF;
            }
            var cd = (ulong)c << 28 | d;
            uint even = 0, odd = 0;
            for (var group = 0; group < 8; group++)
            {
                var bits = 0u;
                for (var b = 0; b < 6; b++) bits = bits << 1 | (uint)(cd >> (56 - s_choice2[group * 6 + b]) & 1);
                // Groups 0 2 4 6 at bits 24, 16, 8, 0 of the even word; 1 3 5 7 likewise of the odd word.
                var place = 24 - 8 * (group / 2);
                if (group % 2 == 0) even |= bits << place;
                else odd |= bits << place;
            }
            schedule[round * 2] = even;
            schedule[round * 2 + 1] = odd;
        }
    }

    /// <summary>Bit <paramref name="position"/> of a 64-bit block, counting the first (most significant) bit as 1.</summary>
    private static uint Bit(ulong block, int position) => (uint)(block >> (64 - position)) & 1;

    /// <summary>Applies a 64-bit permutation through its byte tables: eight lookups, one per input byte.</summary>
    private static ulong Permute(ulong block, ulong[] byteTables)
    {
        ref var table = ref MemoryMarshal.GetArrayDataReference(byteTables);
        var result = 0ul;
        for (var i = 0; i < 8; i++) result |= Unsafe.Add(ref table, i * 256 + (int)(block >> (56 - 8 * i) & 0xFF));
        return result;
    }

    /// <summary>
    /// The byte tables of a permutation given as the published list (output bit i comes from input bit
    /// <c>list[i]</c>, counting from 1): entry [byte j, value v] is the output of a block whose only set bits are v at byte j.
    /// </summary>
    private static ulong[] ByteTables(ReadOnlySpan<byte> list)
    {
        // Where each input bit lands, then each entry as the entry without its lowest set bit plus that bit's place.
        Span<ulong> landing = stackalloc ulong[64];
        for (var i = 0; i < 64; i++) landing[list[i] - 1] = 1ul << (63 - i);
        var tables = new ulong[8 * 256];
        for (var j = 0; j < 8; j++)
            for (var v = 1; v < 256; v++)
            {
                var lowest = BitOperations.TrailingZeroCount(v);
                tables[j * 256 + v] = tables[j * 256 + (v & (v - 1))] | landing[8 * j + 7 - lowest];
            }
        return tables;
    }

    /// <summary>
    /// The eight S-boxes followed by the permutation P, as one table of 8 × 64 words: entry [box g, group v]
    /// is box g's four output bits for the 6-bit group v (rows by its outer bits, columns by its inner four),
    /// placed at the box's place in the round's output and permuted by P.
    /// </summary>
    private static uint[] SubstitutionTable()
    {
        var table = new uint[8 * 64];
        for (var g = 0; g < 8; g++)
            for (var v = 0; v < 64; v++)
            {
                var row = (v >> 4 & 2) | (v & 1);
                var column = v >> 1 & 15;
                var boxed = (uint)s_boxes[g * 64 + row * 16 + column] << (28 - 4 * g);
                var permuted = 0u;
                for (var i = 0; i < 32; i++) permuted |= (boxed >> (32 - s_permutation[i]) & 1) << (31 - i);
                table[g * 64 + v] = permuted;
            }
        return table;
    }

    private static ReadOnlySpan<byte> InitialPermutation =>
    [
        58, 50, 42, 34, 26, 18, 10, 2, 60, 52, 44, 36, 28, 20, 12, 4,
        62, 54, 46, 38, 30, 22, 14, 6, 64, 56, 48, 40, 32, 24, 16, 8,
        57, 49, 41, 33, 25, 17, 9, 1, 59, 51, 43, 35, 27, 19, 11, 3,
        61, 53, 45, 37, 29, 21, 13, 5, 63, 55, 47, 39, 31, 23, 15, 7,
    ];

    /// <summary>The final permutation: the inverse of the initial one.</summary>
    private static byte[] FinalPermutation()
    {
        var initial = InitialPermutation;
        var final = new byte[64];
        for (var i = 0; i < 64; i++) final[initial[i] - 1] = (byte)(i + 1);
        return final;
    }

    private static readonly byte[] s_permutation =
    [
        16, 7, 20, 21, 29, 12, 28, 17, 1, 15, 23, 26, 5, 18, 31, 10,
        2, 8, 24, 14, 32, 27, 3, 9, 19, 13, 30, 6, 22, 11, 4, 25,
    ];

    private static readonly byte[] s_choice1 =
    [
        57, 49, 41, 33, 25, 17, 9, 1, 58, 50, 42, 34, 26, 18,
        10, 2, 59, 51, 43, 35, 27, 19, 11, 3, 60, 52, 44, 36,
        63, 55, 47, 39, 31, 23, 15, 7, 62, 54, 46, 38, 30, 22,
        14, 6, 61, 53, 45, 37, 29, 21, 13, 5, 28, 20, 12, 4,
    ];

    private static readonly byte[] s_choice2 =
    [
        14, 17, 11, 24, 1, 5, 3, 28, 15, 6, 21, 10,
        23, 19, 12, 4, 26, 8, 16, 7, 27, 20, 13, 2,
        41, 52, 31, 37, 47, 55, 30, 40, 51, 45, 33, 48,
        44, 49, 39, 56, 34, 53, 46, 42, 50, 36, 29, 32,
    ];

    private static readonly byte[] s_shifts = [1, 1, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 2, 2, 1];

    private static readonly byte[] s_boxes =
    [
        14, 4, 13, 1, 2, 15, 11, 8, 3, 10, 6, 12, 5, 9, 0, 7,
        0, 15, 7, 4, 14, 2, 13, 1, 10, 6, 12, 11, 9, 5, 3, 8,
        4, 1, 14, 8, 13, 6, 2, 11, 15, 12, 9, 7, 3, 10, 5, 0,
        15, 12, 8, 2, 4, 9, 1, 7, 5, 11, 3, 14, 10, 0, 6, 13,

        15, 1, 8, 14, 6, 11, 3, 4, 9, 7, 2, 13, 12, 0, 5, 10,
        3, 13, 4, 7, 15, 2, 8, 14, 12, 0, 1, 10, 6, 9, 11, 5,
        0, 14, 7, 11, 10, 4, 13, 1, 5, 8, 12, 6, 9, 3, 2, 15,
        13, 8, 10, 1, 3, 15, 4, 2, 11, 6, 7, 12, 0, 5, 14, 9,

        10, 0, 9, 14, 6, 3, 15, 5, 1, 13, 12, 7, 11, 4, 2, 8,
        13, 7, 0, 9, 3, 4, 6, 10, 2, 8, 5, 14, 12, 11, 15, 1,
        13, 6, 4, 9, 8, 15, 3, 0, 11, 1, 2, 12, 5, 10, 14, 7,
        1, 10, 13, 0, 6, 9, 8, 7, 4, 15, 14, 3, 11, 5, 2, 12,

        7, 13, 14, 3, 0, 6, 9, 10, 1, 2, 8, 5, 11, 12, 4, 15,
        13, 8, 11, 5, 6, 15, 0, 3, 4, 7, 2, 12, 1, 10, 14, 9,
        10, 6, 9, 0, 12, 11, 7, 13, 15, 1, 3, 14, 5, 2, 8, 4,
        3, 15, 0, 6, 10, 1, 13, 8, 9, 4, 5, 11, 12, 7, 2, 14,

        2, 12, 4, 1, 7, 10, 11, 6, 8, 5, 3, 15, 13, 0, 14, 9,
        14, 11, 2, 12, 4, 7, 13, 1, 5, 0, 15, 10, 3, 9, 8, 6,
        4, 2, 1, 11, 10, 13, 7, 8, 15, 9, 12, 5, 6, 3, 0, 14,
        11, 8, 12, 7, 1, 14, 2, 13, 6, 15, 0, 9, 10, 4, 5, 3,

        12, 1, 10, 15, 9, 2, 6, 8, 0, 13, 3, 4, 14, 7, 5, 11,
        10, 15, 4, 2, 7, 12, 9, 5, 6, 1, 13, 14, 0, 11, 3, 8,
        9, 14, 15, 5, 2, 8, 12, 3, 7, 0, 4, 10, 1, 13, 11, 6,
        4, 3, 2, 12, 9, 5, 15, 10, 11, 14, 1, 7, 6, 0, 8, 13,

        4, 11, 2, 14, 15, 0, 8, 13, 3, 12, 9, 7, 5, 10, 6, 1,
        13, 0, 11, 7, 4, 9, 1, 10, 14, 3, 5, 12, 2, 15, 8, 6,
        1, 4, 11, 13, 12, 3, 7, 14, 10, 15, 6, 8, 0, 5, 9, 2,
        6, 11, 13, 8, 1, 4, 10, 7, 9, 5, 0, 15, 14, 2, 3, 12,

        13, 2, 8, 4, 6, 15, 11, 1, 10, 9, 3, 14, 5, 0, 12, 7,
        1, 15, 13, 8, 10, 3, 7, 4, 12, 5, 6, 11, 0, 14, 9, 2,
        7, 11, 4, 1, 9, 12, 14, 2, 0, 6, 10, 13, 15, 3, 5, 8,
        2, 1, 14, 7, 4, 10, 8, 13, 15, 12, 9, 0, 3, 5, 6, 11,
    ];

    // Static fields initialise in order: the published lists above come first.
    private static readonly ulong[] s_initial = ByteTables(InitialPermutation);
    private static readonly ulong[] s_final = ByteTables(FinalPermutation());
    private static readonly uint[] s_substitution = SubstitutionTable();
}

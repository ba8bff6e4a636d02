/*
 * Checks that EnumNames.Of writes the same text as ToString and allocates nothing once a type has
 * been used. The theory receives boxed values, and its switch gives each back its own enum type
 * before calling Of.
 */
namespace Game.Tests.Core;

public class EnumNamesTests
{
    private enum Small : sbyte { Below = -1, Zero = 0, Top = 127 }

    /// <summary>
    /// 1L &lt;&lt; 40 does not fit in 32 bits, so a name lookup that cuts values to int would fail.
    /// </summary>
    private enum Wide : long { Far = 1L << 40, Near = 1 }

    /// <summary>
    /// Combined flags are written as a list, so Left | Hat gives "Left, Hat", while the undefined
    /// 64 gives "64".
    /// </summary>
    [Flags]
    private enum Parts : ushort { None = 0, Left = 1, Right = 2, Both = Left | Right, Hat = 4 }

    /// <summary>
    /// Two names share the value 1, so the expected text is taken from ToString and not written
    /// out.
    /// </summary>
    private enum Twins { First = 1, Second = 1, Third = 3 }

    /// <summary>Sparse, negative, wide, undefined and combined values, each written as its ToString writes it.</summary>
    public static TheoryData<Enum> Values => new()
    {
        Efacility.shejitai2, (Efacility)3, EGameEvent.UpdateMoney,
        Small.Below, Small.Top, (Small)5,
        Wide.Far, Wide.Near,
        Parts.Both, Parts.Left | Parts.Hat, (Parts)64,
        Twins.Second, Twins.Third,
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void NameIsWhatToStringWrites(Enum value)
    {
        var name = value switch
        {
            Efacility e => EnumNames.Of(e),
            EGameEvent e => EnumNames.Of(e),
            Small e => EnumNames.Of(e),
            Wide e => EnumNames.Of(e),
            Parts e => EnumNames.Of(e),
            Twins e => EnumNames.Of(e),
            _ => throw new ArgumentOutOfRangeException(nameof(value)),
        };
        Assert.Equal(value.ToString(), name);
    }

    [Fact]
    public void NamingAMemberMakesNoGarbage()
    {
        // The first call pays for any one-time setup outside the measured stretch.
        EnumNames.Of(Efacility.shejitai2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) EnumNames.Of(Efacility.shejitai2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

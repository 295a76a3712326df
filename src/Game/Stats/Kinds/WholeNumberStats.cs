/*
 * Gives each of seven whole-number types a stat class of its own over BoundedStat, and adds
 * nothing but constructors. The separate classes matter to StatEntries, whose switches choose the
 * stored form by class and rebuild a loaded stat with the same bounds. A new kind therefore needs
 * a case in Write and Read there, and one in Parse unless its entry is a text.
 */
namespace ZelkorGM.TolStats;

/// <summary>
/// Its entry is a long that is narrowed with a check on loading: a stored 300 is refused as a bad
/// entry and does not wrap round to 44.
/// </summary>
public sealed class ByteStat : BoundedStat<byte>
{
    public ByteStat(byte min, byte max, byte current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public ByteStat(byte min, byte max, bool syncRemote = true)
        : base(min, max, syncRemote) { }
}

public sealed class ShortStat : BoundedStat<short>
{
    public ShortStat(short min, short max, short current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public ShortStat(short min, short max, bool syncRemote = true)
        : base(min, max, syncRemote) { }
}

public sealed class UShortStat : BoundedStat<ushort>
{
    public UShortStat(ushort min, ushort max, ushort current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public UShortStat(ushort min, ushort max, bool syncRemote = true)
        : base(min, max, syncRemote) { }
}

public sealed class IntStat : BoundedStat<int>
{
    public IntStat(int min, int max, int current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public IntStat(int min, int max, bool syncRemote = true)
        : base(min, max, syncRemote) { }
}

public sealed class UIntStat : BoundedStat<uint>
{
    public UIntStat(uint min, uint max, uint current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public UIntStat(uint min, uint max, bool syncRemote = true)
        : base(min, max, syncRemote) { }
}

public sealed class LongStat : BoundedStat<long>
{
    public LongStat(long min, long max, long current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public LongStat(long min, long max, bool syncRemote = true)
        : base(min, max, syncRemote) { }
}

/// <summary>
/// Saved as a text, unlike the other whole numbers: a ulong goes up to 18446744073709551615, and a
/// long ends at 9223372036854775807.
/// </summary>
public sealed class ULongStat : BoundedStat<ulong>
{
    public ULongStat(ulong min, ulong max, ulong current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public ULongStat(ulong min, ulong max, bool syncRemote = true)
        : base(min, max, syncRemote) { }
}

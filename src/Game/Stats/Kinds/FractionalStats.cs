/*
 * Holds float and double stats on top of BoundedStat, and decides how each becomes text and when a
 * new value counts as the old one. StringValue rounds to 7 or 15 digits, while StatEntries saves
 * Current itself, so the preferences get the unrounded value.
 */
using System.Globalization;

namespace ZelkorGM.TolStats;

/// <summary>
/// With Min 10 and Max 0, a 5 becomes 10 and a 20 becomes 0, where Math.Clamp would throw.
/// </summary>
public sealed class FloatStat : BoundedStat<float>
{
    public FloatStat(float min, float max, float current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public FloatStat(float min, float max, bool syncRemote = true)
        : base(min, max, syncRemote) { }

    public override string StringValue => Current.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Unlike the other kinds, this one puts up with bounds in the wrong order.</summary>
    protected override float Admit(float value) =>
        value < Min ? Min
        : value > Max ? Max
        : value;

    /// <summary>
    /// float.Epsilon is the smallest positive float, so no two different finite floats pass as
    /// equal.
    /// </summary>
    protected override bool IsCurrent(float value) => Math.Abs(value - Current) < float.Epsilon;
}

public sealed class DoubleStat : BoundedStat<double>
{
    public DoubleStat(double min, double max, double current, bool syncRemote = true)
        : base(min, max, current, syncRemote) { }

    public DoubleStat(double min, double max, bool syncRemote = true)
        : base(min, max, syncRemote) { }

    public override string StringValue => Current.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// The threshold is the float one, about 1.4E-45: doubles closer together than that count as
    /// equal.
    /// </summary>
    protected override bool IsCurrent(double value) => Math.Abs(value - Current) < float.Epsilon;
}

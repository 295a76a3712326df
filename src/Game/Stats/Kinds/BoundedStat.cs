namespace ZelkorGM.TolStats;

/// <summary>The range of a numeric stat.</summary>
public interface IBounds<out T>
{
    T Min { get; }
    T Max { get; }
}

/// <summary>A number that is silently kept between its bounds.</summary>
public abstract class BoundedStat<TNumber> : ValueStat<TNumber>, IBounds<TNumber>
    where TNumber : INumber<TNumber>
{
    /// <summary>Starts at <paramref name="min"/>.</summary>
    protected BoundedStat(TNumber min, TNumber max, bool syncRemote)
        : base(min, syncRemote) => (Min, Max) = (min, max);

    protected BoundedStat(TNumber min, TNumber max, TNumber current, bool syncRemote)
        : this(min, max, syncRemote) => Current = Admit(current);

    public TNumber Min { get; }
    public TNumber Max { get; }

    /// <exception cref="ArgumentException">The bounds are in the wrong order.</exception>
    protected override TNumber Admit(TNumber value) => TNumber.Clamp(value, Min, Max);
}

using System.Globalization;

namespace ZelkorGM.TolStats;

/// <summary>A stat that holds its value as it is, and ignores a write that would not change it.</summary>
public abstract class ValueStat<TValue>(TValue current, bool syncRemote) : BaseStat(syncRemote)
{
    public TValue Current { get; protected set; } = current;

    public override string StringValue => Convert.ToString(Current, CultureInfo.InvariantCulture)!;

    public override T Get<T>() => As<T>().Current;

    public override bool Set<T>(T value) => As<T>().Store(value);

    public override Type GetStatType() => typeof(TValue);

    /// <summary>What the stat makes of a value that it is given.</summary>
    protected virtual TValue Admit(TValue value) => value;

    protected virtual bool IsCurrent(TValue value) => EqualityComparer<TValue>.Default.Equals(value, Current);

    // Casting the stat, not its value, spares every read a box.
    private ValueStat<T> As<T>()
    {
        ValidateType(typeof(T));
        return (ValueStat<T>)(BaseStat)this;
    }

    private bool Store(TValue value)
    {
        value = Admit(value);
        if (IsCurrent(value))
            return false;
        Current = value;
        return MarkChanged();
    }
}

namespace ZelkorGM.TolStats;

/// <summary>One typed player value. It is read and written as exactly its own type; any other is an invalid cast.</summary>
public abstract class BaseStat(bool syncRemote)
{
    /// <summary>Raised each time the stat is marked dirty.</summary>
    public event Action? Changed;

    /// <summary>Whether the stat belongs to the player data that the server mirrors.</summary>
    public bool SyncRemote { get; protected set; } = syncRemote;

    /// <summary>Whether the value has changed since it was last stored.</summary>
    public bool IsDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                Changed?.Invoke();
        }
    }

    public abstract string StringValue { get; }

    public abstract T Get<T>();

    /// <summary>True when the value changed.</summary>
    public virtual bool Set<T>(T value) => MarkChanged();

    public abstract Type GetStatType();

    protected virtual void ValidateType(Type type)
    {
        if (type != GetStatType())
            throw new InvalidCastException();
    }

    protected bool MarkChanged() => IsDirty = true;
}

namespace ZelkorGM.RemoteSettings;

/// <summary>A remote setting with a built-in default. It follows the provider for the rest of the run.</summary>
public abstract class RemoteVariable
{
    /// <summary>A variable with an empty key never changes.</summary>
    protected RemoteVariable(string remoteKey, object defaultValue)
    {
        (RemoteKey, DefaultValue, Value) = (remoteKey, defaultValue, defaultValue);
        if (string.IsNullOrEmpty(remoteKey))
            return;
        TryUpdateValue();
        Provider.RemoteSettingsReceived += _ => TryUpdateValue();
    }

    public event Action? ValueUpdated;

    /// <summary>Whether received settings have ever held this key.</summary>
    public bool IsUpdated { get; private set; }

    public string RemoteKey { get; }
    public object DefaultValue { get; }
    public object Value { get; protected set; }

    protected static ZelRemoteSettingsProvider Provider => ZelGm.RemoteSettings;

    public static implicit operator string(RemoteVariable variable) => variable.ConvertToString();

    public sealed override string ToString() => ConvertToString();

    protected virtual string ConvertToString() => PlainJson.TextOf(Value);

    protected abstract void UpdateValue();

    private void TryUpdateValue()
    {
        if (!Provider.IsRemoteSettingsReceived || !Provider.HasKey(RemoteKey))
            return;
        UpdateValue();
        IsUpdated = true;
        ValueUpdated?.Invoke();
    }
}

/// <summary>A remote variable that reads as a <typeparamref name="T"/>.</summary>
public abstract class RemoteVariable<T>(string remoteKey, T defaultValue) : RemoteVariable(remoteKey, defaultValue)
    where T : notnull
{
    public T Default => (T)DefaultValue;

    public new T Value
    {
        get => (T)base.Value;
        protected set => base.Value = value;
    }
}

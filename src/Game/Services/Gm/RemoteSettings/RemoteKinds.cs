/*
 * Ties each kind of setting to the provider's getter for its type. The base class calls
 * UpdateValue only when the provider has the key, so the fallbacks passed here do not stand for
 * the setting's default, which the base constructor has already put in Value.
 */
namespace ZelkorGM.RemoteSettings;

public sealed class RemoteBool(string remoteKey, bool defaultValue) : RemoteVariable<bool>(remoteKey, defaultValue)
{
    public static implicit operator bool(RemoteBool variable) => variable.Value;

    /// <summary>
    /// This can run inside the base constructor, so it may rely only on what that has set, such as
    /// RemoteKey.
    /// </summary>
    protected override void UpdateValue() => Value = Provider.GetBool(RemoteKey, false);
}

public sealed class RemoteInt(string remoteKey, int defaultValue) : RemoteVariable<int>(remoteKey, defaultValue)
{
    public static implicit operator int(RemoteInt variable) => variable.Value;

    protected override void UpdateValue() => Value = Provider.GetInt(RemoteKey, 0);
}

public sealed class RemoteFloat(string remoteKey, float defaultValue) : RemoteVariable<float>(remoteKey, defaultValue)
{
    public static implicit operator float(RemoteFloat variable) => variable.Value;

    protected override void UpdateValue() => Value = Provider.GetFloat(RemoteKey, 0);
}

/// <summary>
/// Needs no conversion operator, since RemoteVariable already converts to string.
/// </summary>
public class RemoteString(string remoteKey, string defaultValue) : RemoteVariable<string>(remoteKey, defaultValue)
{
    protected override void UpdateValue() => Value = Provider.GetString(RemoteKey, "");
}

/// <summary>A setting that holds JSON. It travels as a string, not as a nested object.</summary>
public sealed class RemoteJsonString(string remoteKey, string defaultValue) : RemoteString(remoteKey, defaultValue);

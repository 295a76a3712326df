using System.Globalization;

namespace Velmora.Engine;

/// <summary>
/// Numbers, booleans and texts by key, kept in the data folder. The writes of one frame reach the disk together.
/// Reading an entry as another kind, or as a type too small for it, gives the fallback.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, object> _values = [];
    private static PreferenceStore? _store;
    private static bool _isDirty;

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The entry as it is stored: a long, a double, a bool or a string; null when there is none.</summary>
    public static object? Get(string key) => _values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) =>
        Get(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static long GetLong(string key, long fallback = 0) => Get(key) as long? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => (float)GetDouble(key, fallback);

    public static double GetDouble(string key, double fallback = 0) =>
        Get(key) as double? ?? Get(key) as long? ?? fallback;

    public static bool GetBool(string key, bool fallback = false) => Get(key) as bool? ?? fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void Set(string key, long value) => Store(key, value);

    public static void Set(string key, double value) => Store(key, value);

    /// <summary>Stores the float's shortest decimal form, so that 0.1 is written as 0.1.</summary>
    public static void Set(string key, float value) =>
        Store(key, double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));

    public static void Set(string key, bool value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Delete(string key) => _isDirty |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _isDirty = true;
    }

    /// <summary>Ends once all that was set so far has been written, or the attempt has failed and been logged.</summary>
    public static Task Flush()
    {
        Commit();
        return _store?.Written ?? Task.CompletedTask;
    }

    /// <summary>Lets go of the data folder as the end of the process would, without saving what this frame has set.</summary>
    public static void Abandon()
    {
        _store?.Dispose();
        _store = null;
    }

    internal static void Open(string folder)
    {
        _store = new PreferenceStore(folder, new Disk());
        _values = _store.Load();
    }

    internal static void Commit()
    {
        if (_store is null || !(_isDirty || _store.IsRetryDue))
            return;
        _isDirty = false;
        _store.Save(new(_values));
    }

    internal static void Close()
    {
        Flush().Wait();
        _isDirty = _store?.HasFailed ?? false;
        Commit();
        Abandon();
        MainThread.RunPosted();
    }

    private static void Store(string key, object value)
    {
        _isDirty |= !value.Equals(Get(key));
        _values[key] = value;
    }
}

/*
 * Looks stats up in the dictionary that Initialize was handed, which it keeps without copying.
 * Until then the dictionary is empty, and a lookup throws KeyNotFoundException.
 */
namespace ZelkorGM.TolStats;

/// <summary>Stats that last for one run: nothing loads, saves or exports them.</summary>
public static class TempStats
{
    private static Dictionary<string, BaseStat> _stats = [];

    public static void Initialize(Dictionary<string, BaseStat> stats) => _stats = stats;

    public static T Get<T>(string statKey) => _stats[statKey].Get<T>();

    public static void Set<T>(string statKey, T value) => _stats[statKey].Set(value);

    public static T GetMin<T>(string statKey) => Bounds<T>(statKey).Min;

    public static T GetMax<T>(string statKey) => Bounds<T>(statKey).Max;

    /// <summary>
    /// Testing the default value tests T itself; another type is refused before the key is looked
    /// up.
    /// </summary>
    private static IBounds<T> Bounds<T>(string statKey) =>
        default(T) is int or float or long ? (IBounds<T>)_stats[statKey] : throw new InvalidCastException();
}

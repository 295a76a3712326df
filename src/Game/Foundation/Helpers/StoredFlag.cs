namespace ZelkorUtils;

/// <summary>The services keep their flags in the preferences as 1 and 0.</summary>
internal static class StoredFlag
{
    public static bool Get(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, bool value) => Preferences.Set(key, value ? 1 : 0);
}

namespace ZelkorGM;

/// <summary>The client keeps its flags in the preferences as 1 and 0.</summary>
internal static class StoredFlag
{
    public static bool Get(string key) => Preferences.GetInt(key) == 1;

    public static void Set(string key, bool value) => Preferences.Set(key, value ? 1 : 0);
}

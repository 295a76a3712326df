using System.Globalization;
using Newtonsoft.Json;
using Velmora.Platform;
using ZelkorGM;
using ZelkorNavigation;

namespace Velmora.Services;

/// <summary>The bridge to the crash reporter: tells it who plays, what was logged and which screens came last.</summary>
public static class ZelCrashlyticsController
{
    private const int MaxNavigationScreens = 5;

    private static readonly Queue<NavigationScreenInfo> NavigationScreens = new();
    private static ulong _navigationScreenIndex;

    /// <summary>Null until the bridge is started; calls before that are ignored.</summary>
    private static ICrashReporter? _reporter;

    public static void Initialize()
    {
        var reporter = _reporter = Sdk.Current.Crashes;
        reporter.WatchUncaught();
        ZelGm.DoAfterInitialized(() => reporter.UserId = ZelGm.PlayerId.ToString(CultureInfo.InvariantCulture));
        EngineLog.Written += entry => reporter.AddBreadcrumb(entry.Message);
        ContentManagerBase.ActiveContentTypeChanged += AddScreenInfo;
        SetCustomKey("environment", "Production");
    }

    public static void SetCustomKey(string key, string value) => _reporter?.SetKey(key, value);

    public static void LogException(Exception exception) => _reporter?.ReportHandled(exception);

    public static void AddScreenInfo(string name)
    {
        if (NavigationScreens.Count == MaxNavigationScreens)
            NavigationScreens.Dequeue();
        NavigationScreens.Enqueue(new(name, _navigationScreenIndex++));
        SetCustomKey("navigation", JsonConvert.SerializeObject(NavigationScreens));
    }
}

/// <summary>An opened screen and its running number.</summary>
public readonly record struct NavigationScreenInfo(string Name, ulong Index);

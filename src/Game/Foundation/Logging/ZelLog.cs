namespace ZelkorLog;

/// <summary>A framework class's logger: it writes the messages at or above its level under the class's name.</summary>
public sealed class ZelLog(string? componentName, DebugLevels debugLevel) : ComponentLog(componentName)
{
    public DebugLevels DebugLevel { get; set; } = debugLevel;

    public void Exception(string? log, string? prefix = "") => Report(log, DebugLevels.Exception, prefix);

    public void Error(string? log, string? prefix = "") => Report(log, DebugLevels.Error, prefix);

    private void Report(string? log, DebugLevels level, string? prefix)
    {
        if (DebugLevel <= level)
            Write(log, level, prefix);
    }
}

/*
 * Filters log messages by a global switch and a level for each logger. The named methods pass
 * through Report, which hands what remains to the shared Write for formatting and output. The enum
 * repeats the framework's values because Report casts between the two.
 */
namespace VelmoraLog;

public enum DebugLevels
{
    None = ZelkorLog.DebugLevels.None,
    Debug = ZelkorLog.DebugLevels.Debug,
    Info = ZelkorLog.DebugLevels.Info,
    Warning = ZelkorLog.DebugLevels.Warning,
    Exception = ZelkorLog.DebugLevels.Exception,
    Error = ZelkorLog.DebugLevels.Error,
    Special = ZelkorLog.DebugLevels.Special,
}

/// <summary>A logger for development, with every level. It is silent until <see cref="IsDebugModeOn"/> is set.</summary>
public sealed class ZelLog(string? componentName, DebugLevels debugLevel) : ZelkorLog.ComponentLog(componentName)
{
    public static bool IsDebugModeOn { get; set; }

    public DebugLevels DebugLevel { get; set; } = debugLevel;

    public void Debug(string? log, string? prefix = "") => Report(log, DebugLevels.Debug, prefix);

    public void Info(string? log, string? prefix = "") => Report(log, DebugLevels.Info, prefix);

    public void Warning(string? log, string? prefix = "") => Report(log, DebugLevels.Warning, prefix);

    public void Exception(string? log, string? prefix = "") => Report(log, DebugLevels.Exception, prefix);

    public void Error(string? log, string? prefix = "") => Report(log, DebugLevels.Error, prefix);

    /// <summary>Only a logger set to exactly this level writes it.</summary>
    public void Special(string? log, string? prefix = "")
    {
        // The threshold alone would also let lower-set loggers write this.
        if (DebugLevel == DebugLevels.Special)
            Report(log, DebugLevels.Special, prefix);
    }

    /// <summary>
    /// Debug lines go out as warnings here, not as information.
    /// </summary>
    protected override void WriteDebug(string line) => EngineLog.Warning(line);

    private void Report(string? log, DebugLevels level, string? prefix)
    {
        // A logger set to Warning (20) drops Info (10) but writes Error (40).
        if (IsDebugModeOn && DebugLevel <= level)
            Write(log, (ZelkorLog.DebugLevels)level, prefix);
    }
}

using System.Diagnostics.CodeAnalysis;

namespace ZelkorLog;

/// <summary>The line format and the channels that the framework's logger and the game's have in common.</summary>
public abstract class ComponentLog(string? componentName)
{
    private string? _componentName = componentName;

    /// <summary>Takes the bare name, and gives it back as it opens a line.</summary>
    [AllowNull]
    public string ComponentName
    {
        get => string.IsNullOrEmpty(_componentName) ? "" : $"[{_componentName}] ";
        set => _componentName = value;
    }

    protected virtual void WriteDebug(string line) => EngineLog.Info(line);

    protected void Write(string? log, DebugLevels level, string? prefix)
    {
        var line = $"{ComponentName}{(string.IsNullOrEmpty(prefix) ? "" : $"[{prefix}]")}: {log}";
        switch (level)
        {
            case DebugLevels.Debug:
                WriteDebug("[DEBUG] " + line);
                break;
            case DebugLevels.Info:
                EngineLog.Info(line);
                break;
            case DebugLevels.Warning:
                EngineLog.Warning(line);
                break;
            case DebugLevels.Exception:
                EngineLog.Exception(new Exception(line));
                break;
            case DebugLevels.Error or DebugLevels.Special:
                EngineLog.Error(line);
                break;
        }
    }
}

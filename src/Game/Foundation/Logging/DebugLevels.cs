/*
 * Numbers the log levels in ascending order, so loggers can compare them as thresholds.
 */
namespace ZelkorLog;

public enum DebugLevels
{
    None = 0,
    Debug = 5,
    Info = 10,
    Warning = 20,
    Exception = 30,
    Error = 40,
    Special = 50,
}

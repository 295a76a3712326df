namespace ZelkorUtils;

/// <summary>Unix time as a universal date. A timestamp of 0 or below is the earliest date there is.</summary>
public static class DateTimeExtensions
{
    /// <summary>From seconds.</summary>
    public static DateTime FromUnixTimestamp(this int timestamp) => (timestamp * 1000L).FromUnixTimestamp();

    /// <summary>From milliseconds.</summary>
    public static DateTime FromUnixTimestamp(this long timestamp) =>
        timestamp > 0 ? DateTimeOffset.FromUnixTimeMilliseconds(timestamp).UtcDateTime : DateTime.MinValue;
}

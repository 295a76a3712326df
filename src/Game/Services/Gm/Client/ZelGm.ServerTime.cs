/*
 * Tells the server's time by remembering how far the device's clock is from it, not by asking each
 * time. The difference comes from the handshake or from FetchServerDateTimeAsync, and both store
 * it through SetServerTime. ServerTimeNow trusts it only while the status is Initialized.
 */
using System.Globalization;
using ZelkorGM.Utils;

namespace ZelkorGM;

public sealed partial class ZelGm
{
    /// <summary>
    /// Device time minus server time. If the device says 12:05 when the server says 12:00, this is
    /// five minutes, and at 12:20 on the device ServerTimeNow gives 12:15.
    /// </summary>
    private static TimeSpan _serverClientTimeDiff;

    public static event Action<ServerTimeStatus>? FetchServerTimeStatusChanged;

    public enum ServerTimeStatus
    {
        Failed = -1,
        NotStarted = 0,
        Initializing = 1,
        Initialized = 5,
    }

    /// <summary>Stands for a server time that is not known.</summary>
    public static DateTime MinUtcDateTime { get; } = new(0, DateTimeKind.Utc);

    // Clamped, since the device's clock can be set back while the server's time is the earliest there is.
    public static DateTime ServerTimeNow =>
        FetchServerTimeStatus == ServerTimeStatus.Initialized
            ? new(
                Math.Clamp(Clock.UtcNow.Ticks - _serverClientTimeDiff.Ticks, 0, DateTime.MaxValue.Ticks),
                DateTimeKind.Utc
            )
            : MinUtcDateTime;

    public static ServerTimeStatus FetchServerTimeStatus
    {
        get;
        private set
        {
            if (value == field)
                return;
            field = value;
            FetchServerTimeStatusChanged?.Invoke(value);
        }
    }

    public static async Task FetchServerDateTimeAsync(int timeOut, bool forceFetch)
    {
        // A call made during a running fetch returns at once without waiting for it, even with
        // forceFetch.
        if (
            FetchServerTimeStatus == ServerTimeStatus.Initializing
            || (FetchServerTimeStatus == ServerTimeStatus.Initialized && !forceFetch)
        )
            return;
        // Until the fetch ends, ServerTimeNow gives MinUtcDateTime, also when a forced fetch
        // replaces a known time.
        FetchServerTimeStatus = ServerTimeStatus.Initializing;
        try
        {
            TakeServerTime(await WebCall.Get(ZelGmBaseUrl + "/getServerTime", timeOut, "application/json"));
        }
        catch (Exception exception)
        {
            Log.Exception("Error while fetching time from server. Reason: " + exception.Message);
        }
        // Still Initializing means that no time was taken, neither from this reply nor from a
        // handshake that finished meanwhile.
        if (FetchServerTimeStatus == ServerTimeStatus.Initializing)
            FetchServerTimeStatus = ServerTimeStatus.Failed;
    }

    private static void TakeServerTime(WebReply reply)
    {
        // The timestamp is text holding milliseconds since the start of 1970: 86400000 becomes 2
        // January 1970, midnight UTC.
        if (!reply.Succeeded)
            Log.Error("Failed to connect server time endpoint " + reply.Error);
        else if (
            long.TryParse(
                RecordJson.Read<ServerDateTime>(reply.Text).timestamp,
                CultureInfo.InvariantCulture,
                out var milliseconds
            )
        )
            SetServerTime(DateTime.UnixEpoch.AddMilliseconds(milliseconds));
        else
            Log.Error("Failed to parse unix millie seconds while trying to get date time from server!");
    }

    private static void SetServerTime(DateTime serverTime)
    {
        // Stored before the status changes, because the status setter raises an event whose
        // handlers may read ServerTimeNow.
        _serverClientTimeDiff = Clock.UtcNow - serverTime;
        FetchServerTimeStatus = ServerTimeStatus.Initialized;
    }
}

namespace Velmora.Services;

/// <summary>One queued analytics event.</summary>
public readonly record struct ZelkorAnalyticsPacket(string EventName, IReadOnlyDictionary<string, object> Parameters);

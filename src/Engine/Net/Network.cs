using System.Net.Security;

namespace Velmora.Engine;

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalArea,
}

/// <summary>The device's network, as the host supplies it.</summary>
public static class Network
{
    /// <summary>Off is flight mode: nothing is reachable, and requests on their way fail.</summary>
    public static bool IsSwitchedOn { get; set; } = true;

    /// <summary>A further test of every TLS server, given what standard validation found. Any thread may call it.</summary>
    public static Func<SslPolicyErrors, bool>? CertificateCheck { get; set; }

    public static Reachability Reachability => Link?.Reachability ?? Reachability.NotReachable;

    internal static NetworkLink? Link => IsSwitchedOn ? GameLoop.Host.Network : null;
}

using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using ZelkorLog;

namespace ZelkorGM;

/// <summary>The rules by which the server's replies are judged.</summary>
public static class ZelGmHelper
{
    private const string CodeKey = "ServerReturnCode";

    private static readonly ZelLog Log = new(nameof(ZelGmHelper), DebugLevels.Info);

    /// <summary>Whether the body is an object with code 0. A refused object is logged, and still handed out.</summary>
    public static bool TryGetServerResult(string response, [NotNullWhen(true)] out Dictionary<string, object?>? result)
    {
        result = PlainJson.ReadObject(response);
        if (result is null)
            return false;
        var (code, detail) = (-1, "");
        if (result.TryGetValue(CodeKey, out var value))
        {
            var text = PlainJson.TextOf(value);
            if (int.TryParse(text, CultureInfo.InvariantCulture, out code) && code == 0)
                return true;
            detail = $" result[\"{CodeKey}\"] = {text}";
        }
        Log.Error(FormattableString.Invariant($"Server Error! ServerReturnCode: {code}{detail}"));
        return false;
    }

    /// <summary>
    /// Whether the server has taken a report. Any code but -1 is its last word on it; an error page, even one sent
    /// with status 200, is not.
    /// </summary>
    internal static bool IsDelivery(WebReply reply) =>
        reply.IsOk
        && PlainJson.ReadObject(reply.Text) is { } result
        && PlainJson.TextOf(result.GetValueOrDefault(CodeKey)) != "-1";
}

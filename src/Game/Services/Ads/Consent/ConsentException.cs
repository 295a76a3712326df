using System.Globalization;

namespace ZelkorAd;

/// <summary>The consent service could not update its information or show its form.</summary>
public sealed class ConsentException : Exception
{
    private const string ConsentErrorTemplate = "A consent error occurred with code {0} and message: {1}";

    internal ConsentException(int code, string message)
        : base(string.Format(CultureInfo.InvariantCulture, ConsentErrorTemplate, code, message)) => Code = code;

    public int Code { get; }
}

using System.Globalization;

namespace Velmora.Foundation;

/// <summary>Short texts for amounts: 999, 1.2K, 35M. They round down, so a label never promises more than there is.</summary>
public static class KiloFormatter
{
    private static readonly (decimal Unit, string Suffix)[] Units =
    [
        (1e12m, "T"),
        (1e9m, "B"),
        (1e6m, "M"),
        (1e3m, "K"),
    ];

    public static string KiloFormat(this int num) => Format(num);

    public static string KiloFormat(this long num) => Format(num);

    private static string Format(decimal num)
    {
        if (num < -9999)
            return "-" + Format(-num);
        foreach (var (unit, suffix) in Units)
            if (num >= unit)
                return (decimal.Floor(num / unit * 10) / 10).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
        return num.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.');
    }
}

using System.Globalization;

namespace Velmora.Gameplay;

/// <summary>A number that is shown every frame, and written anew only when its digits change.</summary>
public sealed class NumberLabel(Text text, int decimals = 0, string unit = "")
{
    private readonly string _format = $"f{decimals}";
    private double _shown = double.NaN;

    public void Show(float value)
    {
        // Adding zero turns the -0 of the water line into 0.
        var rounded = Math.Round(value, decimals, MidpointRounding.AwayFromZero) + 0.0;
        if (rounded == _shown)
            return;
        _shown = rounded;
        text.Value = rounded.ToString(_format, CultureInfo.InvariantCulture) + unit;
    }
}

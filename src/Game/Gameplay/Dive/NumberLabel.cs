using System.Globalization;
using System.Runtime.CompilerServices;

namespace Velmora.Gameplay;

/// <summary>A number that is shown every frame, and written anew only when its digits change.</summary>
public sealed class NumberLabel(Text text, int decimals = 0, string unit = "")
{
    // Room for the digits of any depth or speed; a longer text still fits, in a buffer lent for the moment.
    private const int UsualLength = 32;

    private readonly string _format = $"f{decimals}";
    private double _shown = double.NaN;

    public void Show(float value)
    {
        // Adding zero turns the -0 of the water line into 0.
        var rounded = Math.Round(value, decimals, MidpointRounding.AwayFromZero) + 0.0;
        if (rounded == _shown)
            return;
        _shown = rounded;

        // The digits and the unit are put together on the stack, and the text copies them: no string is made.
        var written = new DefaultInterpolatedStringHandler(
            0,
            2,
            CultureInfo.InvariantCulture,
            stackalloc char[UsualLength]
        );
        written.AppendFormatted(rounded, _format);
        written.AppendFormatted(unit);
        text.Write(written.Text);
        written.Clear();
    }
}

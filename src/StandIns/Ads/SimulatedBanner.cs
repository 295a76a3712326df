/*
 * Draws the strip on a canvas one sorting step above SortingOrders.Banner. Create lays it out with
 * no picture and empty texts, and Present then overwrites those same elements for each ad, so a
 * change of ad builds nothing new.
 */
using Velmora.Content;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;

namespace Velmora.StandIns;

/// <summary>The banner's strip along the bottom of the screen.</summary>
public sealed class SimulatedBanner : Component
{
    public required Image Portrait { private get; init; }
    public required Text Product { private get; init; }
    public required Text Slogan { private get; init; }

    /// <summary>The ad that the strip shows, none before the first one has loaded.</summary>
    public AdCreative? Creative { get; private set; }

    /// <summary>
    /// The component is added to the strip and not to the screen around it, so code that switches
    /// or destroys Owner acts on the strip.
    /// </summary>
    internal static SimulatedBanner Create(Color background) =>
        StandInCanvas.Show(
            "Simulated banner",
            SortingOrders.Banner + 1,
            screen =>
            {
                var strip = screen.AddBannerStrip();
                strip.AddCover(background);
                strip.AddTag("SIMULATED AD", Hue.Navy, 385, 0, 270);
                return strip.Add(
                    new SimulatedBanner
                    {
                        Portrait = strip.AddIcon(null, -450, 0, 124),
                        Product = strip.AddLabel("", -365, 23, 50, 590).Plain().FromLeft(),
                        Slogan = strip.AddLabel("", -365, -29, 34, 590).Plain(Palette.Steel).FromLeft(),
                    }
                );
            }
        );

    internal void Present(AdCreative creative)
    {
        Creative = creative;
        (Portrait.Sprite, Product.Value, Slogan.Value) = (creative.Portrait, creative.Product, creative.Slogan);
    }
}

using Velmora.Content.Models;
using Velmora.Content.Sprites;

namespace Velmora.StandIns;

/// <summary>A simulated ad: a shopkeeper of the shore, and what it has to sell.</summary>
/// <remarks>The game's own creatures stay out of the ads, so that none is seen before it is discovered.</remarks>
public sealed record AdCreative(Mascot Mascot, string Product, string Slogan, Hue Hue)
{
    public static IReadOnlyList<AdCreative> All { get; } =
    [
        new(Mascot.Starfish, "Starfish Nails", "Five arms, fifty colours", Hue.Blue),
        new(Mascot.Snail, "Snail Mail", "Your letter arrives. Eventually.", Hue.Green),
        new(Mascot.Walrus, "Walrus Whisker Wax", "For the bristliest moustache", Hue.Orange),
        new(Mascot.Clam, "Clam Savings", "We keep your pearls shut tight", Hue.Blue),
        new(Mascot.Narwhal, "Narwhal Knitting", "We needle anything", Hue.Purple),
        new(Mascot.Penguin, "Penguin Tailors", "Black tie, every day", Hue.Orange),
    ];

    public Sprite Portrait => MascotModels.Portrait(Mascot);

    internal static AdCreative Pick() => All[Dice.Cosmetic.Range(0, All.Count)];
}

using Velmora.Content.Models;
using Velmora.Content.Sprites;

namespace Velmora.StandIns;

/// <summary>A simulated ad: one of the game's own creatures, and what it has to sell.</summary>
internal sealed record AdCreative(int Zone, string Product, string Slogan, Hue Hue)
{
    private static readonly AdCreative[] All =
    [
        new(1, "Puff Pillows", "Twice the size when you need it", Hue.Blue),
        new(2, "Turtle Express", "Your parcel arrives. Eventually.", Hue.Green),
        new(3, "Crab's Barbers", "A little off the sides", Hue.Blue),
        new(4, "Octo Car Wash", "Eight arms, no waiting", Hue.Green),
        new(6, "Dolphin Gym", "Find your porpoise", Hue.Purple),
        new(9, "Shark Dental", "A new smile every week", Hue.Orange),
        new(18, "Angler Lamps", "A light you can't resist", Hue.Purple),
    ];

    public Sprite Portrait => CreatureModels.Portrait(Zone);

    public static AdCreative Pick() => All[Dice.Cosmetic.Range(0, All.Length)];
}

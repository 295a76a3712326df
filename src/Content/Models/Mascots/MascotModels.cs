namespace Velmora.Content.Models;

/// <summary>The stars of the simulated ads. None of them lives in a zone, so an ad never gives a discovery away.</summary>
public static class MascotModels
{
    private static readonly Puppet[] Puppets =
    [
        Mascots.Starfish(),
        Mascots.Snail(),
        Mascots.Walrus(),
        Mascots.Clam(),
        Mascots.Narwhal(),
        Mascots.Penguin(),
    ];

    private static readonly PortraitSprite[] Portraits =
    [
        .. Enumerable.Range(0, Puppets.Length).Select(index => new PortraitSprite(480, () => Build(index))),
    ];

    public static PortraitSprite Portrait(Mascot mascot) => Portraits[(int)mascot];

    private static SceneObject Build(int index) => Puppets[index].BuildOnStand("Mascot");
}

/// <summary>In the order of <see cref="MascotModels"/>.</summary>
public enum Mascot
{
    Starfish,
    Snail,
    Walrus,
    Clam,
    Narwhal,
    Penguin,
}

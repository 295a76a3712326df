/*
 * Serves the creature of a zone either as a scene object on a stand with an idle motion or as a
 * portrait sprite that uses the same Build. Zones count from 1 to 19, and a number outside that
 * range throws.
 */
namespace Velmora.Content.Models;

/// <summary>What waits at the bottom of each zone: about twelve units across, centred on the origin, facing +z.</summary>
public static class CreatureModels
{
    private static readonly Puppet[] Puppets =
    [
        Oddities.PufferFish(),
        Swimmers.SeaTurtle(),
        Oddities.KingCrab(),
        Oddities.Octopus(),
        Swimmers.Swordfish(),
        Swimmers.Dolphin(),
        Wrecks.PirateShip(),
        Oddities.Squid(),
        Swimmers.GreatWhiteShark(),
        Swimmers.Stingray(),
        Wrecks.Titanic(),
        Oddities.JellyFish(),
        Swimmers.HammerheadShark(),
        Swimmers.Orca(),
        Wrecks.Airliner(),
        DeepDwellers.MegaPiranha(),
        DeepDwellers.Catfish(),
        DeepDwellers.Anglerfish(),
        DeepDwellers.Viperfish(),
    ];

    /// <summary>
    /// Has to stay below Puppets: static fields are set in the order they are written, and this one
    /// reads the array's length. The lambda puts off building the model until the sprite asks for
    /// it.
    /// </summary>
    private static readonly PortraitSprite[] Portraits =
    [
        .. Enumerable.Range(1, Puppets.Length).Select(zone => new PortraitSprite(480, () => Build(zone))),
    ];

    public static PortraitSprite Portrait(int zone) => Portraits[zone - 1];

    public static SceneObject Build(int zone) =>
        Puppets[zone - 1]
            .BuildOnStand(
                "Creature",
                new IdleMotion
                {
                    Bob = new(0, 0.3f, 0),
                    Swing = new(0, 6, 2),
                    Period = 3.4f,
                }
            );
}

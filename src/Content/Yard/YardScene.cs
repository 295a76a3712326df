/*
 * Puts together the yard's part of the scene under one object. The deck is built first, because
 * the grids controller needs its grids and the mouse controller its hand plane. The other
 * components receive the templates, part definitions and prices.
 */
using Velmora.Content.Dive;
using Velmora.Content.Models;
using Velmora.Content.Sea;
using Velmora.Content.Sprites;
using Velmora.Content.Tuning;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;

namespace Velmora.Content.Yard;

/// <summary>The yard's share of the game scene: the deck, its controllers and the templates that they build from.</summary>
internal static class YardScene
{
    public static void Build(SceneObject root)
    {
        var yard = root.AddChild("Yard");
        var deck = Deck.Build(yard);
        yard.Add(Prefabs());
        yard.Add(PartDefinitions.Library());
        yard.Add(new MoneyController { PartPrices = Pace.ModulePrices });
        yard.Add(new GridsController { Grids = deck.Grids });
        yard.Add(new ItemSpawner());
        yard.Add(new MergeAnimator());
        // The masks must name the layers that the grids and the submarine's slots are put on, or
        // the mouse will look for them on the wrong ones. Levels sets SlotLayer on each slot.
        yard.Add(
            new MouseController
            {
                GridLayer = LayerMask.Of(Grid.StorageLayer),
                AssemblyLayer = LayerMask.Of(Levels.SlotLayer),
                FakePlane = deck.HandPlane,
            }
        );
    }

    /// <summary>
    /// Items are passed as methods, not as finished objects, so building is left to the holder's
    /// templates. Portraits follow the order of the zones, which count from 1: zone 1 is at index
    /// 0.
    /// </summary>
    private static PrefabHolder Prefabs() =>
        new()
        {
            PartItemPrefab = new(YardItems.Part),
            MysteryBox = new(YardItems.Chest),
            VipMysteryBox = new(YardItems.VipChest),
            MultiModuleBox = new(YardItems.ModuleBox),
            DiscoveryPointer = DiveArrows.Creature,
            MysteryBoxPointer = DiveArrows.Chest,
            VipMysteryBoxPointer = DiveArrows.VipChest,
            RedMat = Highlight(Color.Hex(0xF2414F)),
            GreenMat = Highlight(Color.Hex(0x58D83A)),
            SkipSprite = Icons.Ticket,
            RewardedSprite = Icons.Ad,
            FuelBarLevelColoredMats = ModuleModels.LevelMaterials,
            SubmarineSprites = [.. Levels.Zones.Select(SubmarineModels.Portrait)],
            Environments = Environments.Templates,
            SkyboxMaterials = Environments.Skies,
        };

    /// <summary>
    /// The emission is a darker shade of the same colour, so the highlight keeps its hue where
    /// little light falls on it.
    /// </summary>
    private static Material Highlight(Color color)
    {
        var material = Toon.Tinted(color.Darker(0.35f));
        material.Emission = color.Darker(0.55f);
        return material;
    }
}

using Game.Scripts.Models;
using Velmora.Gameplay;
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>Presents the creature that waits in the zone just reached.</summary>
public sealed class NewDiscoveryPopup : PopupView
{
    /// <summary>False past the last zone.</summary>
    public static bool HasNews => Creature is not null;

    public required Image DiscoveryImage { get; init; }
    public required Text DiscoveryName { get; init; }

    private static DiscoveryUnit? Creature =>
        DiscoveryController.instance.GetDiscoveryUnitByIndex(PlayerData.Instance.DiscoveryLevel);

    /// <summary>Gives the closed popup the zone's portrait, so that it is taken before the popup opens.</summary>
    public void ReadyPortrait() => DiscoveryImage.Sprite = Creature?.GetUnitSprite();

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        ReadyPortrait();
        DiscoveryImage.Enabled = HasNews;
        DiscoveryName.Value = Creature?.GetName() ?? "";
    }
}

/// <summary>Presents the submarine that comes with the zone just reached.</summary>
public sealed class NewSubmarinePopup : PopupView
{
    /// <summary>False past the last zone.</summary>
    public static bool HasNews => Portrait is not null;

    public required Image SubmarineImage { get; init; }

    private static Sprite? Portrait =>
        PrefabHolder.instance.SubmarineSprites.ElementAtOrDefault(PlayerData.Instance.DiscoveryLevel - 1);

    /// <summary>Gives the closed popup the zone's portrait, so that it is taken before the popup opens.</summary>
    public void ReadyPortrait() => SubmarineImage.Sprite = Portrait;

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        ReadyPortrait();
        SubmarineImage.Enabled = HasNews;
    }
}

/*
 * Shows the player's progress through the zones as a list of map elements. OnCreate names the
 * elements once, and UpdateMap then sets how each one looks, both whenever the popup is enabled
 * and whenever a discovery update arrives. The player's discovery level, read afresh each time,
 * drives both the look and the scroll, so no copy of it is kept here. After enabling, a routine
 * glides the view to the current zone, and disabling puts it back at the start.
 */
using Game.Scripts.Models;
using Velmora.Gameplay;
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>All zones from the surface down: those reached are lit, those ahead are silhouettes.</summary>
public sealed class MapPopup : PopupView
{
    /// <summary>
    /// Zones 1 to 3 open without scrolling; zone 4 is the first that moves the view.
    /// </summary>
    private const int ZonesInFirstView = 3;
    private const float ScrollSeconds = 0.5f;

    /// <summary>In zone order.</summary>
    public required IReadOnlyList<MapElement> MapElements { get; init; }

    public required ScrollView ScrollRect { get; init; }

    private static int Zone => PlayerData.Instance.DiscoveryLevel;
    private UiObject ContentTransform => ScrollRect.Content;

    protected override void OnCreate()
    {
        DiscoveryController.TargetDiscoveryUpdated += UpdateMap;
        foreach (var (index, element) in MapElements.Index())
        {
            // Zones count from 1 and the list from 0, so element 0 asks for unit 1. An element
            // without a unit is skipped and gets no name.
            if (DiscoveryController.instance.GetDiscoveryUnitByIndex(index + 1) is not { } creature)
                continue;
            element.SetNameText(creature.GetName());
            element.SetElementUnknown(true);
            element.SetElementShown(false);
        }
    }

    protected override void OnEnable()
    {
        UpdateMap();
        StartRoutine(ScrollToCurrentZone());
    }

    protected override void OnDisable()
    {
        // The tween writes the offset as it runs, so it has to end before the reset or it would
        // overwrite the 0.
        ContentTransform.KillTweens();
        ScrollRect.Offset = 0;
    }

    protected override void OnDestroy() => DiscoveryController.TargetDiscoveryUpdated -= UpdateMap;

    private void UpdateMap()
    {
        foreach (var (index, element) in MapElements.Index())
        {
            element.SetElementUnknown(false);
            element.SetElementShown(true);
            // At zone 3, indices 0 to 2 are lit, index 3 and later are shadowed, and index 2 is
            // marked as current.
            element.SetHasShadow(index >= Zone);
            element.SetIsCurrentDiscoveryElement(index + 1 == Zone);
        }
    }

    private IEnumerator<Wait> ScrollToCurrentZone()
    {
        yield return Wait.EndOfFrame;
        if (Zone <= ZonesInFirstView)
            yield break;

        // Past the last zone none is current, and the view goes to the bottom.
        var centred = ScrollRect.OffsetToCenter(MapElements[Math.Min(Zone, MapElements.Count) - 1].Rect);
        Tween
            .Value(
                ContentTransform,
                () => ScrollRect.Offset,
                offset => ScrollRect.Offset = offset,
                centred,
                ScrollSeconds
            )
            .Unscaled();
    }
}

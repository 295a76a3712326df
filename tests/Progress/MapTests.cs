/*
 * Checks the map popup and the popups that follow a discovery. The first test opens the map at
 * several zones and compares its lit entries, indicator and scrolling with the zone reached. The
 * second claims a creature and records the order in which popups open on the way to the next
 * round.
 */
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Tests.Progress;

public sealed class MapTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(11)]
    [InlineData(20)]
    public void The_map_lights_the_zones_reached_and_brings_the_deepest_into_view(int zone)
    {
        using var save = SaveFolder.With(discoveryLevel: zone);
        save.Play(player =>
        {
            var map = player.OpenMenu<OpenMapButton, MapPopup>();
            player.Wait(0.3f);
            // This query is lazy, so the colours are read afresh at each use below.
            var lit = map.MapElements.Where(entry => entry.DiscoveryIcon.Color == Color.White);
            Assert.Equal(map.MapElements.Take(zone), lit);
            Assert.Equal(
                map.MapElements.Skip(zone - 1).Take(1),
                map.MapElements.Where(entry => entry.Indicator.Active)
            );
            Assert.True(map.ScrollRect.Rect.Contains(lit.Last().Rect.ScreenRect.Center));

            player.ClosePopups();
            Assert.Equal(0, map.ScrollRect.Offset);
        });
    }

    [Theory]
    [InlineData(18, "Viperfish")]
    [InlineData(19, null)]
    public void A_discovery_presents_the_next_submarine_and_creature_while_there_is_one(int zone, string? next)
    {
        using var save = SaveFolder.With(fitted: [Modules.Body(10)], discoveryLevel: zone);
        save.Play(player =>
        {
            player.Dive().SkipToCreature().Claim();
            List<string> opened = [];
            // Listening starts after the claim, so the list holds what the next round opens and
            // nothing earlier.
            Nav.Popup.Opening += opened.Add;
            player.NextRound().ClosePopups();

            string[] news = next is null
                ? []
                : [GameContentTypes.NewSubmarinePopup, GameContentTypes.NewDiscoveryPopup];
            Assert.Equal([.. news, GameContentTypes.MapPopup, GameContentTypes.LeaderboardPopup], opened);
            // With no next creature the popup is never opened, and its name must still be empty.
            Assert.Equal(next ?? "", Nav.Popup.GetDefinition<NewDiscoveryPopup>().DiscoveryName.Value);
        });
    }
}

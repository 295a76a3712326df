/*
 * Lays out the dive's HUD and gives each piece the component that drives it. Build makes the
 * arrows' layer first and leaves it active, then makes five pieces, switches them off and returns
 * them for the caller to switch on. Oxygen and Speed share Level for their horizontal bars, while
 * Pressure and Progress build vertical ones.
 */
using Game.Scripts.Models;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;
using Velmora.Gameplay;

namespace Velmora.Content.Dive;

/// <summary>The dive's meters, counters, progress bar and arrows.</summary>
internal static class DiveHud
{
    private const float TopRow = 875;
    private const float SecondRow = 770;
    /// <summary>
    /// The left edge that both horizontal meters share.
    /// </summary>
    private const float BarsStart = -440;

    /// <param name="panel">The whole HUD, as the creature's arrow shows on the yard too.</param>
    /// <returns>What to switch on for a dive, one by one: some pieces switch themselves off when it ends.</returns>
    public static IReadOnlyList<SceneObject> Build(UiObject panel)
    {
        // Added first, so the arrows are drawn behind the meters.
        DiveArrows.AddController(panel.AddFill("Arrows"));
        SceneObject[] pieces = [Oxygen(panel), Speed(panel), Pressure(panel), Chests(panel), Progress(panel)];
        foreach (var piece in pieces)
            piece.Active = false;
        return pieces;
    }

    private static UiObject Oxygen(UiObject panel)
    {
        var (meter, bar, knob, amount) = Level(panel, "OXYGEN", Icons.Oxygen, Hue.Blue, TopRow, width: 680, height: 78);
        meter.Add(
            new OxygenMeter
            {
                BarFiller = bar,
                FollowerIcon = knob,
                AmountText = amount,
            }
        );
        return meter;
    }

    private static UiObject Speed(UiObject panel)
    {
        var (meter, bar, knob, amount) = Level(
            panel,
            "SPEED",
            DiveSprites.Speed,
            Hue.Orange,
            SecondRow,
            width: 540,
            height: 64
        );
        meter.Add(
            new SpeedMeter
            {
                BarFiller = bar,
                FollowerIcon = knob,
                AmountText = amount,
            }
        );
        return meter;
    }

    /// <summary>
    /// Builds a horizontal meter and returns the parts that its component has to update. The caller
    /// adds that component, since oxygen and speed use different ones.
    /// </summary>
    private static (UiObject Meter, Image Bar, Image Knob, Text Amount) Level(
        UiObject panel,
        string caption,
        Sprite icon,
        Hue hue,
        float y,
        float width,
        float height
    )
    {
        // Positions are centres, so half the width is added to line up the left edges: widths of
        // 680 and 540 give x = -100 and -170.
        var meter = panel.AddImage(Skins.BarTrack(width, height), BarsStart + width / 2, y, width, height).Rect;
        // The fill is 18 shorter than the track, which leaves a border of 9 at each end. For a
        // width of 680 the length is 662 and the start -340.
        var (length, start) = (width - 18, -width / 2);
        // A horizontal meter fills from the right, so its bar is mirrored.
        var bar = meter
            .AddRect("Fill", 0, 0, length, height - 18)
            .Add(new Image { Sprite = Skins.BarFill(hue, length, height - 18), Fill = ImageFill.FromRight });
        // Mirrored, the fill grows from left to right on the screen. Only the bar is flipped, as
        // its siblings include text.
        bar.Owner.LocalScale = new(-1, 1, 1);
        var knob = meter.AddIcon(Icons.Bubble, -length / 2, 0, height - 14);
        meter.AddIcon(icon, start - 10, 0, height + 34);
        meter.AddLabel(caption, start + 58, 0, height * 0.52f).FromLeft();
        return (meter, bar, knob, meter.AddLabel("", -start - 46, 0, height * 0.5f).FromRight());
    }

    private static UiObject Pressure(UiObject panel)
    {
        // The component sits on the meter and what is seen sits in a child, so hiding the visuals
        // does not switch off the component.
        var meter = panel.AddRect("Pressure", -462, 100);
        var visuals = meter.AddRect("Visuals");
        var bar = visuals.AddBar(Hue.Red, 0, 0, 54, 540);
        // The knob starts at the bar's lower end. The amount is its child, so the number travels
        // with it.
        var knob = visuals.AddIcon(DiveSprites.Knob, 0, -bar.Rect.Size.Y / 2, 44);
        visuals.AddIcon(DiveSprites.Gauge, 0, -290, 104);
        visuals.AddLabel("PRESSURE", -64, -362, 34).FromLeft();
        var amount = knob.Rect.AddLabel("", 36, 0, 38).FromLeft();
        meter.Add(
            new PressureMeter
            {
                Visuals = visuals,
                BarFiller = bar,
                FollowerIcon = knob,
                AmountText = amount,
            }
        );
        return meter;
    }

    private static UiObject Chests(UiObject panel)
    {
        var counters = panel.AddRect("Chests", 415);
        counters.Add(new CollectedMysteryBoxView(new(counters.AddCounter(Icons.Chest, 0, TopRow, 190))));
        counters.Add(new CollectedVipBoxView(new(counters.AddCounter(Icons.VipChest, 0, SecondRow, 190))));
        return counters;
    }

    private static UiObject Progress(UiObject panel)
    {
        const float length = 720;
        // How much longer the bar is than the icon's way. Were the way to run from 300 to -300,
        // the stretch would be 720 / 600 = 1.2.
        const float stretch =
            length / (ProgressBarUI.SubmarineInitialYPosition - ProgressBarUI.SubmarineFinalYPosition);

        var view = panel.AddRect("Progress", 468, 220);
        // Turned by half a circle, the bar fills in the opposite direction, to match the
        // submarine's way down.
        var filler = view.AddBar(Hue.Gold, 0, 0, 42, length + 18).Turned(180);
        filler.FillAmount = 0;
        // The previous creature sits above the bar, at y = 416, and the next one below it, at
        // -426.
        var previous = Badge(length / 2 + 56, 92);
        var target = Badge(-length / 2 - 66, 128);

        // The icon's way is shorter than the bar, so it runs on a stretched rail.
        var rail = view.AddRect("Rail", 0, length / 2 - ProgressBarUI.SubmarineInitialYPosition * stretch);
        // With the rail's offset, the icon's initial position lands at 360 and its final one at
        // -360, the two ends of the 720 long way. ProgressBarUI can thus move the icon in its own
        // units.
        rail.LocalScale = new(1, stretch, 1);
        var icon = rail.AddRect("Submarine", 0, ProgressBarUI.SubmarineInitialYPosition);
        // Undoes the rail's stretch, or the icon and its depth tag would be distorted.
        icon.LocalScale = new(1, 1 / stretch, 1);
        var depth = icon.AddTag("0m", Hue.Navy, -136, 0, 190, 64);
        icon.AddIcon(DiveSprites.Knob, 0, 0, 104).Rect.AddIcon(null, 0, 0, 76).Owner.Add(new OwnSubmarinePicture());

        view.Add(
            new ProgressBarUI
            {
                ProgressBarController = panel.Add(new ProgressBarController()),
                ProgressBarFiller = filler,
                SubmarineImage = icon,
                DistanceText = new(depth, unit: "m"),
                PreviousTargetImage = previous,
                DiscoveryTargetImage = target,
            }
        );
        return view;

        // Pairs the picture with the object around it, so that the badge can be handled as a whole
        // as well as given a new picture.
        CreatureBadge Badge(float y, float size)
        {
            var picture = view.AddMedallion(null, 0, y, size);
            return new(picture.Owner.Parent!, picture);
        }
    }

    private sealed class OwnSubmarinePicture : Component
    {
        /// <summary>
        /// Choosing the picture on enabling keeps it up to date when the level has changed between
        /// dives.
        /// </summary>
        protected override void OnEnable()
        {
            var portraits = PrefabHolder.instance.SubmarineSprites;
            // Levels count from 1 and the list from 0. Levels beyond the list use its last
            // picture: with 5 portraits, level 9 takes index 4. The level must be at least 1 and
            // the list must not be empty.
            Owner.Get<Image>().Sprite = portraits[Math.Min(PlayerData.Instance.DiscoveryLevel, portraits.Count) - 1];
        }
    }
}

using System.Globalization;
using Velmora.Content.Dive;
using Velmora.Content.Models;
using Velmora.Content.Tuning;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Content.Yard;

/// <summary>The level of each zone: its submarine on the crane, with slots, labels and cameras.</summary>
internal static class Levels
{
    public const int SlotLayer = 7;

    // Screen pixels from the middle: clear of the menu buttons, and of the hull. Gear that reaches further out at a
    // label's height pushes the label out, to stand clear of its outline by the gap.
    private const float HullLabelX = 300;
    private const float GearGap = 4;

    // A line that would run along the end of a piece of gear moves up or down, by up to this many screen pixels, to
    // pass the piece or cross it squarely: along the end, it seems to hold the piece up.
    private const int LineShiftReach = 40;

    // The outline of the gear is drawn out past its shape.
    private static readonly float GearClear = GearGap + Toon.Outlined.Outline;

    // No label stands further left than this, in screen pixels from the middle: there stands the crane's cab.
    private const float CraneClearX = -193;

    // Three or four engines leave no room beside them. Their labels stand in a row above the propellers and under the
    // jib, in screen pixels from the top of the submarine to the row's middle, laid out from the hook outward on either
    // side with a gap between, each as wide as the widest plate that it shows. So the two on the left keep clear of the
    // cab.
    private const float EngineRowAboveTop = 64;
    private const float HookClearX = 36;
    private const float EngineRowGap = 8;

    private static readonly Color EmptyLabel = Color.Hex(0x9AA8D0);
    private static readonly Vector2 EmptyPlate = new(110, 52);
    private static readonly Vector2 LevelPlate = new(88, 84);

    private static readonly Material Vacancy = new()
    {
        Color = Color.Hex(0x2F8BEA).WithAlpha(0.55f),
        Blend = Blend.Alpha,
        Lit = false,
    };

    public static IEnumerable<int> Zones => Enumerable.Range(1, Pace.Zones);

    public static IEnumerable<KeyValuePair<string, object>> Templates =>
        Zones.Select(zone =>
            KeyValuePair.Create<string, object>(
                LevelController.LevelPath + NameOf(zone),
                new Template<LevelBehaviour>(() => Build(zone))
            )
        );

    public static string NameOf(int zone) => zone.ToString(CultureInfo.InvariantCulture);

    private static LevelBehaviour Build(int zone)
    {
        var view = new YardView(zone);
        var level = new SceneObject($"Level {zone}");
        var crane = Crane.Build(level, view);

        var submarine = level.AddChild("Submarine", view.SubmarinePosition);
        var model = submarine.AddChild("Model");
        var hull = model.AddChild(SubmarineModels.Frame(zone));
        hull.Add(new IdleMotion { Bob = new(0, 0.04f, 0), Period = 3.2f });
        var slots = new SubmarineComponentDictionary();
        foreach (var places in SubmarineModels.Slots(zone).GroupBy(place => place.Type))
            slots[places.Key] = new([.. places.Select(place => AddSlot(hull, place, [.. places], view))]);
        submarine.Add(new SubmarinePartsController { Containers = slots });

        var idle = level
            .AddChild(new SceneObject("Yard view") { LocalPosition = view.Position, LocalRotation = YardView.Rotation })
            .Add(new VirtualCamera { FieldOfView = YardView.FieldOfView });
        DiveRig.Fit(level, submarine, model, SubmarineModels.Size(zone), Pace.BareSubmarine, idle, [crane]);
        return level.Add(new LevelBehaviour());
    }

    private static SubmarineComponent AddSlot(SceneObject hull, SlotPlace place, SlotPlace[] fellows, YardView view)
    {
        var slot = hull.AddChild($"{place.Type} slot", place.Position);
        slot.Layer = SlotLayer;
        slot.Add(Target(place, fellows));
        var seat = slot.AddChild("Seat");
        slot.Add(new Grid { ItemPositionTransform = seat, PresetPart = YardItems.Part() });

        var ghost = slot.AddChild(ModuleModels.Ghost(place.Type));
        ghost.LocalScale = Vector3.Zero;
        var component = slot.Add(
            new SubmarineComponent
            {
                PartType = place.Type,
                Pivot = seat,
                CloakController = slot.Add(
                    new CloakController { RootTransform = ghost, CloakRenderers = [ghost.Get<MeshRenderer>()] }
                ),
            }
        );
        component.SetComponentUI(AddLabel(slot, place, fellows, view));
        return component;
    }

    /// <summary>Where the label stands, in screen pixels from its slot, and whether it stands beside the slot.</summary>
    private static (Vector2 Spot, bool IsBeside) LabelSpot(SlotPlace place, SlotPlace[] fellows, YardView view)
    {
        // The screen is the world mirrored: world +x is the screen's left.
        var slot = new Vector2(-place.Position.X, place.Position.Y) / view.Pixel;
        if (place.Type == PartType.Engine && fellows.Length > 2)
        {
            var onLeft = slot.X < 0;
            var inward = fellows.Where(other =>
                onLeft
                    ? other.Position.X > 0 && other.Position.X < place.Position.X
                    : other.Position.X <= 0 && other.Position.X > place.Position.X
            );
            var x =
                HookClearX
                + inward.Sum(other => Widest(other, fellows).X + EngineRowGap)
                + Widest(place, fellows).X / 2;
            var y = (YardView.Stern - YardView.Nose) / 2 + EngineRowAboveTop;
            var row = new Vector2(onLeft ? -x : x, y) - slot;
            return (row, Math.Abs(row.X) > row.Y);
        }
        var spot = new Vector2(-place.Label.X, place.Label.Y) / view.Pixel;
        var isBeside = Math.Abs(spot.X) > spot.Y;
        spot =
            isBeside && place.Type != PartType.Engine
                ? BesideHull(place, fellows, slot, spot.Y, view)
                : spot + new Vector2(0, 6);
        return (spot with { X = Math.Max(spot.X, CraneClearX - slot.X) }, isBeside);
    }

    /// <summary>The widest plate that a slot's label shows: an empty slot's, but for the first slot, which starts with a module.</summary>
    private static Vector2 Widest(SlotPlace place, SlotPlace[] fellows) =>
        place == fellows[0] ? LevelPlate : EmptyPlate;

    /// <summary>
    /// Where a label beside the hull stands on the screen's right, from its slot: out past the gear at its height, and a
    /// little higher or lower where its line would run along the end of a piece of gear: clear of the piece if it can,
    /// else squarely across it. Where no shift within reach will do, the line crosses the gear as it falls.
    /// </summary>
    private static Vector2 BesideHull(SlotPlace place, SlotPlace[] fellows, Vector2 slot, float height, YardView view)
    {
        foreach (var mayCross in (ReadOnlySpan<bool>)[false, true])
            for (var i = 0; i <= 2 * LineShiftReach; i++)
            {
                // 0, 1, -1, 2, -2, and so on.
                var y = height + (i + 1) / 2 * (i % 2 == 1 ? 1 : -1);
                var spot = new Vector2(OutPast(place, fellows, slot.Y + y, view), y);
                if (!Meets(place, slot, spot, view, mayCross))
                    return spot;
            }
        return new(OutPast(place, fellows, slot.Y + height, view), height);
    }

    /// <summary>How far from the middle a label stands on the screen's right, at a height above the submarine's middle.</summary>
    private static float OutPast(SlotPlace place, SlotPlace[] fellows, float height, YardView view)
    {
        var half = Widest(place, fellows) / 2;
        var (bottom, top) = (height - half.Y - GearClear, height + half.Y + GearClear);
        // The screen's right is the world's -x.
        var gear = view.Gear.TowardsMinusBetween(bottom * view.Pixel, top * view.Pixel, view.Position.Z) / view.Pixel;
        return Math.Max(HullLabelX, gear + GearClear + half.X);
    }

    /// <summary>
    /// Whether the line to a spot beside the hull would meet a piece of gear, or, where it may cross gear, meet a piece
    /// other than squarely, with some of the piece showing to either side of it.
    /// </summary>
    private static bool Meets(SlotPlace place, Vector2 slot, Vector2 spot, YardView view, bool mayCross)
    {
        var (from, to) = (slot + LeaderStart(place, spot, isBeside: true, view), slot + spot);
        var reach = Badges.LeaderWidth / 2 + GearClear;
        foreach (var piece in view.Gear.Pieces)
        {
            // The screen's right is the world's -x.
            var (left, right) = (-piece.Max.X / view.Pixel - reach, -piece.Min.X / view.Pixel + reach);
            var (start, end) = (Math.Max(left, Math.Min(from.X, to.X)), Math.Min(right, Math.Max(from.X, to.X)));
            if (start > end)
                continue;
            var (atStart, atEnd) = (HeightAt(start), HeightAt(end));
            var (low, high) = (Math.Min(atStart, atEnd) - reach, Math.Max(atStart, atEnd) + reach);
            var (bottom, top) = (piece.Min.Y / view.Pixel, piece.Max.Y / view.Pixel);
            var isClear = high < bottom || low > top;
            var isAcross = bottom < low && top > high;
            if (!isClear && !(mayCross && isAcross))
                return true;
        }
        return false;

        float HeightAt(float x) => float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    /// <summary>Where a label's line leaves its module, from the slot.</summary>
    private static Vector2 LeaderStart(SlotPlace place, Vector2 spot, bool isBeside, YardView view)
    {
        var reach = (isBeside ? place.Size.X : place.Size.Y) * 0.3f / view.Pixel;
        return Vector2.Normalize(spot) * reach;
    }

    // A slot is hit well beyond its module wherever no other slot lies: sideways, below the head, above the engines.
    private static BoxCollider Target(SlotPlace place, SlotPlace[] fellows)
    {
        const float Margin = 1.3f;
        var x = place.Position.X;
        var left = fellows.Any(other => other.Position.X > x) ? 0 : Margin;
        var right = fellows.Any(other => other.Position.X < x) ? 0 : Margin;
        var (above, below) = place.Type switch
        {
            PartType.Engine => (Margin, 0.25f),
            PartType.Head => (0, 0.7f),
            _ => fellows.Length == 1 ? (0.5f, 0.4f) : (0f, 0f),
        };
        return new()
        {
            Size = new(place.Size.X + left + right, place.Size.Y + above + below, 0.1f),
            Center = new Vector3(left - right, above - below, 0) / 2,
        };
    }

    private static SubmarineComponentUI AddLabel(SceneObject slot, SlotPlace place, SlotPlace[] fellows, YardView view)
    {
        var visuals = slot.AddChild("Label");
        var vacancy = visuals.AddChild(ModuleModels.Ghost(place.Type));
        vacancy.LocalScale = new(ModuleModels.GhostScale * 0.96f);
        vacancy.Get<MeshRenderer>().Material = Vacancy;

        var sign = visuals.AddSign(default, view.Pixel);
        var (spot, isBeside) = LabelSpot(place, fellows, view);
        sign.AddLeader(LeaderStart(place, spot, isBeside, view), spot);
        var (plate, levelText) = sign.AddBadge(spot, default);
        var dropText = sign.AddCaption();
        dropText.Owner.Active = false;

        var label = slot.Add(
            new SubmarineComponentUI
            {
                Visuals = visuals,
                DropText = dropText,
                LevelText = levelText,
            }
        );
        label.LevelShown += level =>
        {
            vacancy.Active = level == 0;
            (plate.Color, plate.Rect.Size) =
                level == 0 ? (EmptyLabel, EmptyPlate) : (Palette.OfModuleLevel(level), LevelPlate);
        };
        return label;
    }
}

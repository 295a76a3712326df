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
    // label's height pushes the label out, to stand clear of it by the gap.
    private const float HullLabelX = 300;
    private const float GearGap = 4;

    // No label stands further left than this, in screen pixels from the middle: there stands the crane's cab.
    private const float CraneClearX = -185;

    // Three or four engines leave no room beside them. Their labels stand in a row above the propellers and under the
    // jib, in screen pixels from the top of the submarine to the row's middle, laid out from the hook outward on either
    // side with a gap between, each as wide as the widest plate that it shows. So the two on the left keep clear of the
    // cab.
    private const float EngineRowAboveTop = 58;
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
                ? spot with
                {
                    X = BesideHull(place, fellows, slot.Y + spot.Y, view),
                }
                : spot + new Vector2(0, 6);
        return (spot with { X = Math.Max(spot.X, CraneClearX - slot.X) }, isBeside);
    }

    /// <summary>The widest plate that a slot's label shows: an empty slot's, but for the first slot, which starts with a module.</summary>
    private static Vector2 Widest(SlotPlace place, SlotPlace[] fellows) =>
        place == fellows[0] ? LevelPlate : EmptyPlate;

    /// <summary>How far from the middle a label stands on the screen's right, at a height above the submarine's middle.</summary>
    private static float BesideHull(SlotPlace place, SlotPlace[] fellows, float height, YardView view)
    {
        var half = Widest(place, fellows) / 2;
        var (bottom, top) = (height - half.Y - GearGap, height + half.Y + GearGap);
        // The screen's right is the world's -x.
        var gear = view.Reach.Between(bottom * view.Pixel, top * view.Pixel, side: -1) / view.Pixel;
        return Math.Max(HullLabelX, gear + GearGap + half.X);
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
        var reach = (isBeside ? place.Size.X : place.Size.Y) * 0.3f / view.Pixel;
        sign.AddLeader(Vector2.Normalize(spot) * reach, spot);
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

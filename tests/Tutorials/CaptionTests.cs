using Game.Scripts.Models;
using SkiaSharp;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial;
using Velmora.Tutorial.StepSystem.Data;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using static Velmora.Tests.Outlines;
using static Velmora.Tutorial.StepSystem.Data.TutorialSequenceType;

namespace Velmora.Tests.Tutorials;

using static Modules;

/// <summary>The hand and its captions in every frame of a lesson, as a player who does what the hand shows sees them.</summary>
public sealed class CaptionTests
{
    /// <summary>What a lesson on the yard finds on its cells, the first of them at the cell it points at.</summary>
    public enum OnTheCells
    {
        Nothing,
        TwoEqualEngines,
        AnEngine,
        AChest,
        ABody,
    }

    private const int Cells = 12;

    // Within half a cell of its middle.
    private const float CellReach = 120;

    [Theory]
    [InlineData(MergeOnGridSequence, 1)]
    [InlineData(MergeOnSubMarineSequence, 1)]
    [InlineData(BoostSequence, 1)]
    [InlineData(PressureWarningSequence, 1)]
    [InlineData(RotateSequence, 1)]
    [InlineData(UpgradeSequence, 2)]
    [InlineData(OfflineEarningsSequence, 3)]
    [InlineData(SkillSequence, 4)]
    [InlineData(UseSkillSequence, 4)]
    public void A_caption_keeps_clear_of_what_it_points_at_in_every_frame(TutorialSequenceType id, int zone)
    {
        using var save = SaveFolder.With(discoveryLevel: zone, diamonds: 8000).SetTutorialsDue(0, id);
        save.Launch(player =>
        {
            var watch = new Watch(player) { IsOn = true };
            player.WaitForYard();
            player.PlayUntil(() => PlayerData.Instance.TutorialSaveData.IsSequenceCompleted(id));
            Assert.True(watch.Faults.Count == 0, string.Join('\n', watch.Faults));
            Assert.True(watch.FramesWithCaption > 0);
        });
    }

    // Each hint of a lesson on the yard that points at the yard, at every cell that it can point at and at every zone's
    // submarine. Broken off, as a step that gives up breaks it off, the lesson starts again with the next round.
    [Theory]
    [InlineData(MergeOnGridSequence, 0, OnTheCells.Nothing, 1)]
    [InlineData(MergeOnGridSequence, 2, OnTheCells.TwoEqualEngines, 1)]
    [InlineData(MergeOnGridSequence, 3, OnTheCells.AnEngine, 1)]
    [InlineData(MergeOnGridSequence, 4, OnTheCells.Nothing, 1)]
    [InlineData(MergeOnSubMarineSequence, 1, OnTheCells.AChest, 1)]
    [InlineData(MergeOnSubMarineSequence, 2, OnTheCells.ABody, 1)]
    [InlineData(OfflineEarningsSequence, 0, OnTheCells.Nothing, 3)]
    // The skills come at the fourth zone, and their lesson with them. From the eighteenth the body's tag stands so high
    // that the gap between it and the engines' tags, where the caption stands, is narrower than the caption.
    [InlineData(SkillSequence, 0, OnTheCells.Nothing, 4, 17)]
    public void A_hint_on_the_yard_keeps_clear_of_the_tags_at_every_cell_and_zone(
        TutorialSequenceType id,
        int step,
        OnTheCells items,
        int firstZone,
        int lastZone = Pace.Zones
    )
    {
        List<string> faults = [];
        // The second of two equal engines stands on the next cell.
        var cells = items switch
        {
            OnTheCells.Nothing => 1,
            OnTheCells.TwoEqualEngines => Cells - 1,
            _ => Cells,
        };
        for (var cell = 0; cell < cells; cell++)
        {
            using var save = SaveFolder
                .With(discoveryLevel: firstZone)
                .SetTutorialsDue(step, id)
                .SetRecord(Grids(items, cell));
            save.Launch(player =>
            {
                var watch = new Watch(player) { OnlyAtRest = true };
                player.WaitForYard();
                var lesson = Player.Lessons.Single(lesson => lesson.Id == id);
                for (var zone = firstZone; zone <= lastZone; zone++)
                {
                    lesson.Cancel();
                    PlayerData.Instance.DiscoveryLevel = zone;
                    LevelController.instance.ChangeLevelTo(1);
                    player.WaitUntil(() => StateController.instance.IsIdle && player.IsOnYard);
                    player.WaitUntil(static () => Player.IsHandShowing && Player.Hand.HandImage.Alpha == 1);
                    watch.Where = $"zone {zone}, cell {cell}";
                    watch.RestingAt = null;
                    watch.IsOn = true;
                    player.Wait(1);
                    watch.IsOn = false;
                    // Else the checks would have had nothing to look at.
                    var isOnItsCell =
                        items == OnTheCells.Nothing
                        || watch.RestingAt is { } spot
                            && Vector2.Distance(spot, Player.ScreenPosition(player.Grid(cell).Owner)) < CellReach;
                    if (watch.RestingAt is null || !isOnItsCell)
                        watch.Faults.Add($"{watch.Where}: the hand does not come to rest on what it points at");
                }
                faults.AddRange(watch.Faults);
            });
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static GridSaveData Grids(OnTheCells items, int cell)
    {
        var record = new GridSaveData();
        PartData[] parts = items switch
        {
            OnTheCells.TwoEqualEngines => [Engine(1), Engine(1)],
            OnTheCells.AnEngine => [Engine(2)],
            OnTheCells.AChest or OnTheCells.ABody => [Body(1)],
            _ => [],
        };
        foreach (var (next, part) in parts.Index())
            (record.Types[cell + next], record.Parts[cell + next]) = (
                items == OnTheCells.AChest ? ItemType.MysteryBox : ItemType.Part,
                part
            );
        return record;
    }

    /// <summary>Gathers what is wrong in each frame while it is on.</summary>
    private sealed class Watch
    {
        // A drag lifts at its end for less than this, and is gone: the hand rests where it presses and where it taps.
        private const int RestingFrames = 30;

        private Vector2 _lastSpot;
        private int _stillFrames;

        public Watch(Player player) =>
            player.Stepped += () =>
            {
                if (!TutorialResources.IsInstantiated)
                    return;
                var spot = Player.Hand.Owner.Position.AsVector2();
                _stillFrames = spot == _lastSpot ? _stillFrames + 1 : 0;
                _lastSpot = spot;
                if (!IsOn)
                    return;
                var isAtRest = _stillFrames >= RestingFrames;
                if (isAtRest && Player.IsHandShowing)
                    RestingAt = spot;
                if (OnlyAtRest && !isAtRest)
                    return;
                if (Player.HandCaption is not null)
                    FramesWithCaption++;
                foreach (var fault in FaultsInThisFrame(isAtRest))
                    Faults.Add(Where is null ? fault : $"{Where}: {fault}");
            };

        public bool IsOn { get; set; }
        public bool OnlyAtRest { get; init; }
        public string? Where { get; set; }

        /// <summary>Where the hand last rested while it was on.</summary>
        public Vector2? RestingAt { get; set; }
        public HashSet<string> Faults { get; } = [];
        public int FramesWithCaption { get; private set; }
    }

    private static IEnumerable<string> FaultsInThisFrame(bool isHandAtRest)
    {
        var popup = Nav.Popup.ActiveView;
        var caption = Player.HandCaption;
        var isFocused = InputBlocker.All.Count > 0 && InputBlocker.All[^1].Owner.Get<Image>().Enabled;
        // A focus lifts its target at the end of the frame in which it begins, and in that frame nothing is lifted yet.
        var lifted = isFocused ? Lifted() : [];
        var glove = Player.Hand.HandImage;
        var isHandShowing = glove is { IsActiveAndEnabled: true, Alpha: > 0 };
        if (
            (isHandShowing || caption is not null)
            && popup is not null
            && !(isFocused && lifted.TrueForAll(target => target.IsWithin(popup.Owner)))
        )
            yield return $"\"{caption?.Value}\" shows over the {popup.ContentType}, which does not hold what it points at";
        // The tags show through the darkness of a focus, so a hint on the yard keeps off them with a focus or without.
        var tags = popup is null ? TagPieces().ToList() : [];
        // The hand may cover the part that it presses on.
        var spot = Player.Hand.Owner.Position.AsVector2();
        var pressed = Scene
            .FindAll<SubmarinePartUIView>()
            .FirstOrDefault(part => Vector2.Distance(Player.ScreenPosition(part.Owner), spot) < CellReach)
            ?.BackGround;
        if (isHandAtRest && isHandShowing && glove.Alpha > 0.5f)
            foreach (var (name, piece, _) in tags)
                if (piece != pressed && Hides(glove, piece))
                    yield return $"the hand at rest hides {name}";
        if (caption is null)
            yield break;
        var text = caption.Value;
        if (popup is { Owner.LocalScale.X: not 1 })
            yield return $"\"{text}\" shows while the {popup.ContentType} springs";

        var body = (UiObject)caption.Owner.Parent!;
        var area = body.ScreenRect;
        if (area is { Width: > 0, Height: > 0 } && area.Contains(Player.Hand.Owner.Position.AsVector2()))
            yield return $"\"{text}\" covers the fingertip";
        foreach (var tail in body.Parent!.FindAllInChildren<Image>())
            if (tail.Owner != body && !MeetsTheEdge(tail.Rect.ScreenRect, area))
                yield return $"\"{text}\" has its tail away from its edge";
        foreach (var target in lifted)
            if (area.Overlaps(target.ScreenRect))
                yield return $"\"{text}\" covers {target.Name}, which it points at";
        foreach (var control in Controls(popup))
            if (area.Overlaps(control.ScreenRect))
                yield return $"\"{text}\" covers the control {control.Parent?.Name}/{control.Name}";
        // On its way the caption may pass over a tag's line, but never over a tag.
        Vector2[] outline = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        foreach (var (name, piece, isLine) in tags)
            if ((isHandAtRest || !isLine) && Overlap(outline, OnScreen(piece)))
                yield return $"\"{text}\" covers {name}";
    }

    /// <summary>A tail meets the edge when its middle is no further from the edge than a quarter of its size.</summary>
    private static bool MeetsTheEdge(Rect tail, Rect bubble)
    {
        var middle = tail.Center;
        var depth = MathF.Min(
            MathF.Min(middle.X - bubble.Min.X, bubble.Max.X - middle.X),
            MathF.Min(middle.Y - bubble.Min.Y, bubble.Max.Y - middle.Y)
        );
        return MathF.Abs(depth) <= tail.Width / 4 + 1;
    }

    /// <summary>What the hint lifts above the darkness: what it points at.</summary>
    private static List<UiObject> Lifted()
    {
        var order = InputBlocker.InputEnabledOrder;
        return
        [
            .. Canvas
                .All.Where(canvas => canvas is { OverrideSorting: true } && canvas.SortingOrder == order)
                .Select(static canvas => (UiObject)canvas.Owner),
        ];
    }

    /// <summary>The buttons on show: those of the popup when one is open, else those of the screens below.</summary>
    private static IEnumerable<UiObject> Controls(ContentBase? popup)
    {
        var tutorials = TutorialResources.Instance.Owner;
        foreach (var button in Scene.FindAll<Button>())
        {
            if (button.Owner is not UiObject control || !button.IsActiveAndEnabled || control.IsWithin(tutorials))
                continue;
            if (control.FindInParents<Canvas>() is { IsInWorld: true })
                continue;
            var dialog = control.FindInParents<DialogView>();
            if (popup is null ? dialog is null : dialog == popup)
                yield return control;
        }
    }

    /// <summary>The level tags that stand in the yard, and the lines from the slots' tags to their slots.</summary>
    private static IEnumerable<(string Name, UiObject Piece, bool IsLine)> TagPieces()
    {
        foreach (var part in Scene.FindAll<SubmarinePartUIView>())
            if (part.BackGround is UiObject { IsActive: true } badge)
                yield return ($"the level tag of the part {part.LevelText.Value}", badge, false);
        foreach (var slot in Scene.FindAll<SubmarineComponentUI>())
        {
            if (slot.LevelText.Owner.Parent is not UiObject { IsActive: true } plate || slot.Visuals.LocalScale.X < 1)
                continue;
            yield return ($"the level tag of the {slot.Owner.Name}", plate, false);
            foreach (var line in plate.Parent!.Children.ToArray().OfType<UiObject>())
                if (line.Name is "Leader" or "Dot")
                    yield return ($"the line to the tag of the {slot.Owner.Name}", line, true);
        }
    }

    /// <summary>The corners on the screen of a piece that stands in the 3D scene.</summary>
    private static Vector2[] OnScreen(UiObject piece)
    {
        var local = piece.LocalRect;
        Vector2[] corners = [local.Min, new(local.Max.X, local.Min.Y), local.Max, new(local.Min.X, local.Max.Y)];
        return [.. corners.Select(corner => ToScreen(piece, corner))];
    }

    private static Vector2 ToScreen(UiObject piece, Vector2 local) =>
        Camera.Main!.WorldToScreen(piece.LocalToWorld(new(local, 0))).AsVector2();

    /// <summary>Whether the glove's picture is drawn over some of the piece, looked at every few pixels.</summary>
    private static bool Hides(Image glove, UiObject piece)
    {
        const float Spacing = 3;
        var corners = OnScreen(piece);
        if (!new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Overlaps(glove.Rect.ScreenRect))
            return false;
        Matrix4x4.Invert(glove.Rect.ToWorld, out var toGlove);
        var (across, down) = (corners[1] - corners[0], corners[3] - corners[0]);
        var (columns, rows) = ((int)(across.Length() / Spacing) + 1, (int)(down.Length() / Spacing) + 1);
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
        {
            var screen = corners[0] + across * column / columns + down * row / rows;
            if (IsOpaque(glove, Vector2.Transform(screen, toGlove)))
                return true;
        }
        return false;
    }

    private static bool IsOpaque(Image glove, Vector2 local)
    {
        var rect = glove.Rect.LocalRect;
        var share = (local - rect.Min) / rect.Size;
        if (share is not { X: >= 0 and < 1, Y: >= 0 and < 1 })
            return false;
        var picture = Picture(glove);
        return picture.GetPixel((int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height)).Alpha > 127;
    }

    private static SKBitmap? _picture;

    private static SKBitmap Picture(Image image)
    {
        if (_picture is not null)
            return _picture;
        var sprite = (PaintedSprite)image.Sprite!;
        _picture = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(_picture);
        sprite.Paint(canvas);
        return _picture;
    }
}

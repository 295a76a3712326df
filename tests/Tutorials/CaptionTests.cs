using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial;
using Velmora.Tutorial.StepSystem.Data;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using static Velmora.Tutorial.StepSystem.Data.TutorialSequenceType;

namespace Velmora.Tests.Tutorials;

/// <summary>The hand's captions in every frame of a lesson, as a player who does what the hand shows sees them.</summary>
public sealed class CaptionTests
{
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
            HashSet<string> faults = [];
            var framesWithCaption = 0;
            player.Stepped += () =>
            {
                if (!TutorialResources.IsInstantiated)
                    return;
                if (Player.HandCaption is not null)
                    framesWithCaption++;
                faults.UnionWith(FaultsInThisFrame());
            };
            player.WaitForYard();
            player.PlayUntil(() => PlayerData.Instance.TutorialSaveData.IsSequenceCompleted(id));
            Assert.True(faults.Count == 0, string.Join('\n', faults));
            Assert.True(framesWithCaption > 0);
        });
    }

    private static IEnumerable<string> FaultsInThisFrame()
    {
        var popup = Nav.Popup.ActiveView;
        var caption = Player.HandCaption;
        var isFocused = InputBlocker.All.Count > 0 && InputBlocker.All[^1].Owner.Get<Image>().Enabled;
        // A focus lifts its target at the end of the frame in which it begins, and in that frame nothing is lifted yet.
        var lifted = isFocused ? Lifted() : [];
        var isHandShowing = Player.Hand.HandImage is { IsActiveAndEnabled: true, Alpha: > 0 };
        if (
            (isHandShowing || caption is not null)
            && popup is not null
            && !(isFocused && lifted.TrueForAll(target => target.IsWithin(popup.Owner)))
        )
            yield return $"\"{caption?.Value}\" shows over the {popup.ContentType}, which does not hold what it points at";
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
        // A hint without a focus points into the yard.
        if (popup is null && !isFocused)
            foreach (var (tag, name) in LevelTags())
                if (area.Overlaps(tag))
                    yield return $"\"{text}\" covers the level tag of the {name}";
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

    private static IEnumerable<(Rect Tag, string Name)> LevelTags()
    {
        foreach (var part in Scene.FindAll<SubmarinePartUIView>())
            if (part.BackGround is UiObject { IsActive: true } badge)
                yield return (OnScreen(badge), $"part {part.LevelText.Value}");
        foreach (var slot in Scene.FindAll<SubmarineComponentUI>())
            if (slot.LevelText.Owner.Parent is UiObject { IsActive: true } plate)
                yield return (OnScreen(plate), slot.Owner.Name);
    }

    /// <summary>The screen rectangle around a label that stands in the 3D scene.</summary>
    private static Rect OnScreen(UiObject label)
    {
        var local = label.LocalRect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (Vector2[])
                [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)]
        )
        {
            var point = Camera.Main!.WorldToScreen(label.LocalToWorld(new(corner, 0))).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new(min, max);
    }
}

using Velmora.Gameplay;

namespace Velmora.Content.Yard;

/// <summary>Fades a badge while a part is carried across it, since labels are drawn over every model.</summary>
internal sealed class GivesWay(FadeGroup fade) : Component
{
    // Screen pixels between the badge and the middle of the part.
    private const float Covered = 70;
    private const float Clear = 130;

    protected override void OnLateFrame() =>
        fade.Alpha =
            MouseController.instance.GetDraggedSubmarine()?.Owner is { } carried && !Owner.IsWithin(carried)
                ? Math.Clamp((Vector2.Distance(OnScreen(carried), OnScreen(Owner)) - Covered) / (Clear - Covered), 0, 1)
                : 1;

    private static Vector2 OnScreen(SceneObject target) => Camera.Main!.WorldToScreen(target.Position).AsVector2();
}

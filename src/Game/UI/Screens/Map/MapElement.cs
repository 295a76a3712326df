/*
 * Switches the look of one map zone between unknown, shown, shadowed and current. The setters
 * share StatusImage and ImageBlocker, so where they overlap the last call wins.
 */
namespace Velmora.UI;

/// <summary>One zone on the map.</summary>
public sealed class MapElement : Component
{
    public required Image Container { get; init; }
    public required Text NameText { get; init; }
    public required Text DistanceText { get; init; }
    public required Image DiscoveryIcon { get; init; }
    public required Image SubmarineImage { get; init; }
    public required SceneObject Outline { get; init; }
    public required SceneObject Indicator { get; init; }
    public required SceneObject ImageBlocker { get; init; }
    public required Image StatusImage { get; init; }
    public required Sprite QuestionMarkSprite { get; init; }

    public void SetNameText(string text) => NameText.Value = text;

    /// <summary>
    /// Turns the status image on in both cases. A known zone keeps the sprite the image already
    /// had.
    /// </summary>
    public void SetElementUnknown(bool unknown)
    {
        if (unknown)
            StatusImage.Sprite = QuestionMarkSprite;
        (StatusImage.Owner.Active, ImageBlocker.Active) = (true, unknown);
    }

    /// <summary>
    /// Lifts the blocker even when shown is false, so calling this after SetElementUnknown(true)
    /// uncovers the image.
    /// </summary>
    public void SetElementShown(bool shown)
    {
        ImageBlocker.Active = false;
        NameText.Owner.Active = DistanceText.Owner.Active = SubmarineImage.Owner.Active = shown;
    }

    /// <summary>
    /// Hides the status image whatever the argument, which undoes that part of an earlier
    /// SetElementUnknown.
    /// </summary>
    public void SetHasShadow(bool shadow)
    {
        Container.Color = DiscoveryIcon.Color = shadow ? Color.Black : Color.White;
        StatusImage.Owner.Active = false;
    }

    public void SetIsCurrentDiscoveryElement(bool current)
    {
        Outline.Active = Indicator.Active = current;
        // Kills the endless bob first, so repeated calls do not stack sequences and a zone that is
        // no longer current stops moving.
        Indicator.KillTweens();
        if (current)
            new TweenSequence(Indicator)
                .Append(Indicator.TweenLocalY(-95, 1))
                .Append(Indicator.TweenLocalY(-110, 1))
                .Looped(Tween.Forever);
    }
}

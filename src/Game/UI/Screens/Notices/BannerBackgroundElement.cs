namespace Game.ZelkorTemplates.UI.Ad.Scripts;

/// <summary>A strip behind the banner that reaches down over whatever the safe area leaves out.</summary>
public sealed class BannerBackgroundElement : Component
{
    protected override void OnFirstFrame()
    {
        var safeArea = Screen.SafeArea;
        Rect.Position = new(safeArea.Max.X / 2, safeArea.Min.Y, 0);
        var shift = new Vector3((Anchor.Top - Rect.Pivot) * Rect.Size, 0) * Rect.LocalScale;
        var position = Rect.LocalPosition + Vector3.Transform(shift, Rect.LocalRotation);
        Rect.Pivot = Anchor.Top;
        Rect.LocalPosition = position;
        Rect.Size += new Vector2(0, Screen.Height - safeArea.Height);
    }
}

using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <param name="Clip">The part of the screen that its masks leave it.</param>
/// <param name="Alpha">The product of its fade groups.</param>
/// <param name="Growth">The product of the scales of its springs: the share of its settled size at which it is drawn.</param>
public readonly record struct DrawItem(
    Graphic Graphic,
    Rect Clip,
    float Alpha,
    float Growth,
    bool IsInWorld,
    bool IsHittable
);

/// <summary>Every enabled graphic from back to front: the one order that the renderer and the pointer share.</summary>
public sealed class DrawList
{
    private readonly List<(bool OnScreen, int SortingOrder, int Age, Canvas Canvas)> _layers = [];
    private readonly List<DrawItem> _items = [];

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<DrawItem> Collect()
    {
        _layers.Clear();
        _items.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
            if (Canvas.All[i] is { IsLayer: true } canvas)
                _layers.Add((!canvas.IsInWorld, canvas.SortingOrder, i, canvas));
        _layers.Sort(
            static (a, b) => (a.OnScreen, a.SortingOrder, a.Age).CompareTo((b.OnScreen, b.SortingOrder, b.Age))
        );
        foreach (var (_, _, _, layer) in _layers)
            Visit(layer.Owner, layer, Screen.Bounds, alpha: 1, growth: 1, hittable: false);
        return CollectionsMarshal.AsSpan(_items);
    }

    private void Visit(SceneObject node, Canvas layer, Rect clip, float alpha, float growth, bool hittable)
    {
        if (node.Find<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled || (canvas != layer && canvas.IsLayer))
                return;
            hittable = !layer.IsInWorld && node.Find<PointerCatcher>() is { Enabled: true };
        }
        if (node.Find<FadeGroup>() is { Enabled: true } fade)
            alpha *= fade.Alpha;
        if (node.Find<Spring>() is { Enabled: true })
            growth *= node.LocalScale.X;
        foreach (var component in node.Components)
            if (component is Graphic { Enabled: true } graphic)
                _items.Add(
                    new(
                        graphic,
                        graphic.IsMaskable ? clip : Screen.Bounds,
                        alpha,
                        growth,
                        layer.IsInWorld,
                        hittable && graphic.BlocksPointer
                    )
                );
        if (node.Find<Mask>() is { Enabled: true } mask)
            clip = clip.Intersect(mask.Rect.ScreenRect);
        foreach (var child in node.Children)
            if (child.Active)
                Visit(child, layer, clip, alpha, growth, hittable);
    }
}

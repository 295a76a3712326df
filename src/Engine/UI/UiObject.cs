namespace Velmora.Engine;

/// <summary>
/// A scene object with a rectangle. Its anchors are shares of the parent's rectangle; where the two differ it stretches
/// with the parent, and <see cref="SizeDelta"/> is added to that.
/// </summary>
public sealed class UiObject(string name) : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point of the rectangle, in shares of it, that is placed, turned and scaled about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright screen rectangle around an object on a screen canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            var local = LocalRect;
            var center = LocalToWorld(new(local.Center, 0)).AsVector2();
            var reach =
                Vector2.Abs(Vector2.TransformNormal(new(local.Width / 2, 0), ToWorld))
                + Vector2.Abs(Vector2.TransformNormal(new(0, local.Height / 2), ToWorld));
            return new(center - reach, center + reach);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = new(0, 0, value.Z);
        }
    }

    private Rect ParentRect => (Parent as UiObject)?.LocalRect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Adds a child of the given size, placed from the middle of this rectangle.</summary>
    public UiObject AddRect(string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        AddChild(new UiObject(name) { AnchoredPosition = new(x, y), SizeDelta = new(width, height) });

    /// <summary>Adds a child that fills this rectangle, less the inset.</summary>
    public UiObject AddFill(string name, Edges inset = default) =>
        AddChild(
            new UiObject(name)
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                AnchoredPosition = new Vector2(inset.Left - inset.Right, inset.Bottom - inset.Top) / 2,
                SizeDelta = -new Vector2(inset.Left + inset.Right, inset.Bottom + inset.Top),
            }
        );

    /// <summary>Measures the position from another point of the parent: one of <see cref="Anchor"/>.</summary>
    public UiObject AnchoredAt(Vector2 anchor)
    {
        AnchorMin = AnchorMax = anchor;
        return this;
    }

    public bool Contains(Vector2 screenPosition) =>
        LocalRect.Contains(WorldToLocal(new(screenPosition, 0)).AsVector2());
}

/// <summary>The named points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

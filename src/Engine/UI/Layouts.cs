namespace Velmora.Engine;

/// <summary>Arranges a UI object or its active children in every late frame.</summary>
public abstract class Layout : Component
{
    /// <summary>Arranges an object and the layouts nested in it now, innermost first.</summary>
    public static void Rebuild(SceneObject root)
    {
        foreach (var child in root.Children)
            if (child.Active && child.Find<Layout>() is not null)
                Rebuild(child);
        root.Find<Layout>()?.Arrange();
    }

    /// <summary>Arranges now every layout within an object, as the next late frame would.</summary>
    public static void RebuildWithin(SceneObject root)
    {
        foreach (var child in root.Children)
            if (child.Active)
                RebuildWithin(child);
        if (root.Find<Layout>() is { Enabled: true } && root.Parent?.Find<Layout>() is null)
            Rebuild(root);
    }

    protected internal override void OnEnable() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        if (Owner.Parent?.Find<Layout>() is null)
            Rebuild(Owner);
    }

    protected abstract void Arrange();
}

/// <summary>Sizes its object to the text on it; a wrapping text keeps its width.</summary>
public sealed class FitToText : Layout
{
    protected override void Arrange()
    {
        var text = Owner.Get<Text>();
        Rect.Size = text.Wraps ? Rect.Size with { Y = text.Layout.Size.Y } : text.Layout.Size;
    }
}

public enum Flow
{
    Row,
    Column,
    Wrap,
}

/// <summary>Lines the children up in their order, centred: in a row, in a column, or in rows that wrap at its width.</summary>
public sealed class FlowLayout(Flow flow) : Layout
{
    private readonly List<UiObject> _line = [];

    public float Spacing { get; init; }
    public Edges Padding { get; init; }

    /// <summary>Whether the object takes the size of its children: a row their width, the others their height.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange()
    {
        var room = Rect.Size.X - Padding.Left - Padding.Right;
        var (top, width) = (Padding.Top, -Spacing);
        foreach (var child in Owner.Children)
        {
            if (child is not UiObject { Active: true } item)
                continue;
            var breaks = flow == Flow.Column || (flow == Flow.Wrap && width + Spacing + item.Size.X > room);
            if (breaks && _line.Count > 0)
                (top, width) = (top + PlaceLine(top, width) + Spacing, -Spacing);
            _line.Add(item);
            width += Spacing + item.Size.X;
        }
        var bottom = top + PlaceLine(top, width) + Padding.Bottom;
        if (FitsContent)
            Rect.Size =
                flow == Flow.Row
                    ? Rect.Size with
                    {
                        X = Math.Max(0, width) + Padding.Left + Padding.Right,
                    }
                    : Rect.Size with
                    {
                        Y = bottom,
                    };
    }

    /// <summary>Places and empties the current line, and returns its height.</summary>
    private float PlaceLine(float top, float width)
    {
        var height = 0f;
        foreach (var item in _line)
            height = Math.Max(height, item.Size.Y);
        var x = (Padding.Left - Padding.Right - width) / 2;
        var y = flow == Flow.Row ? (Padding.Bottom - Padding.Top) / 2 : -top - height / 2;
        foreach (var item in _line)
        {
            var size = item.Size;
            item.AnchoredAt(flow == Flow.Row ? Anchor.Center : Anchor.Top).Size = size;
            item.AnchoredPosition = new Vector2(x, y - size.Y / 2) + size * item.Pivot;
            x += size.X + Spacing;
        }
        _line.Clear();
        return height;
    }
}

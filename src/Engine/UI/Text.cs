namespace Velmora.Engine;

/// <summary>Outlined text. It understands the tags br, b, u, color and link.</summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();
    private TextLayout.Request _laidOut;
    private string? _value = "";
    private char[] _written = [];
    private int _writtenLength;
    private int _changes;

    public required Font Font { get; init; }

    /// <summary>A text given by <see cref="Write"/> becomes a string only when it is read.</summary>
    public string Value
    {
        get => _value ??= new string(_written, 0, _writtenLength);
        set
        {
            if (!value.AsSpan().SequenceEqual(Characters))
                _changes++;
            _value = value;
        }
    }

    public float FontSize { get; set; } = 48;

    /// <summary>Whether the size is the largest between the two limits at which the text fits its rectangle.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 30;
    public float MaxFontSize { get; set; } = 72;

    /// <summary>Whether lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Clear for no outline. Its width follows the font size.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    public TextLayout Layout
    {
        get
        {
            var (min, max) = AutoSize ? (MinFontSize, MaxFontSize) : (FontSize, FontSize);
            var request = new TextLayout.Request(_changes, Font, Rect.LocalRect, min, max, Wraps, Alignment);
            if (request != _laidOut)
                _layout.Arrange(Characters, _laidOut = request);
            return _layout;
        }
    }

    private ReadOnlySpan<char> Characters => _value is null ? _written.AsSpan(0, _writtenLength) : _value;

    /// <summary>Changes the text without making a string of it, for one that changes from frame to frame.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters))
            return;
        if (_written.Length < characters.Length)
            _written = new char[characters.Length * 2];
        characters.CopyTo(_written);
        (_value, _writtenLength) = (null, characters.Length);
        _changes++;
    }

    /// <summary>The id of the link under a screen position, if there is one.</summary>
    public string? LinkAt(Vector2 screenPosition) =>
        Layout.LinkAt(Owner.WorldToLocal(new(screenPosition, 0)).AsVector2());
}

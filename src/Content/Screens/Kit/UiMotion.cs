namespace Velmora.Content.Screens;

/// <summary>Keeps a piece of a screen gently moving, on real time. It touches only what it is told to move.</summary>
public sealed class UiMotion : Component
{
    private Vector2 _rest;

    /// <summary>Pixels up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Swing { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    public float Period { get; init; } = 1.4f;

    /// <summary>In periods.</summary>
    public float Phase { get; init; }

    protected override void OnCreate() => _rest = Rect.AnchoredPosition;

    protected override void OnFrame()
    {
        var angle = (Time.Real / Period + Phase) * Math.Tau;
        if (Bob != 0)
            Rect.AnchoredPosition = _rest + new Vector2(0, Bob * (float)Math.Sin(angle));
        if (Pulse != 0)
            Owner.LocalScale = new(1 + Pulse * (float)Math.Sin(angle));
        if (Swing != 0 || Spin != 0)
            Owner.LocalEulerAngles = new(0, 0, (float)(Swing * Math.Cos(angle) + Spin * Time.Real % 360));
    }
}

using System.Runtime.CompilerServices;

namespace Velmora.Playtest;

/// <summary>A player made of code: it steps the real loop on its own clock and touches the game through the pointer.</summary>
public sealed partial class Player
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _errors = [];
    private bool _hasEnded;

    internal Player(SteppedClock clock)
    {
        Clock = clock;
        EngineLog.Written += entry =>
        {
            _log.Add(entry);
            if (entry.Level >= LogLevel.Error && Excuse?.Invoke(entry) != true)
                _errors.Add(entry);
        };
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for whoever draws or watches the game.</summary>
    public event Action? Stepped;

    public SteppedClock Clock { get; }
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>The pages that the game has asked the browser for.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>The logged errors and exceptions that nobody has excused. A run that ends with any fails.</summary>
    public IReadOnlyList<LogEntry> Errors => _errors;

    /// <summary>Tells, as each error is logged, whether the game was right to log it; an excused error stays in the log only.</summary>
    public Func<LogEntry, bool>? Excuse { get; set; }

    /// <summary>Excuses the errors so far that hold the text; there must be at least one.</summary>
    public Player ExpectError(string text) =>
        _errors.RemoveAll(error => error.Message.Contains(text, StringComparison.Ordinal)) > 0
            ? this
            : throw Failure($"No error with \"{text}\" was logged.");

    /// <summary>Hands over the errors so far, for a command that reports them itself.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    /// <summary>Lets go of the log so far, which would count as the game's memory. Errors are kept.</summary>
    public void ForgetLog()
    {
        _log.Clear();
        _log.TrimExcess();
    }

    public Player Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Stepping?.Invoke();
            GameLoop.Step(seconds);
            Stepped?.Invoke();
        }
        return this;
    }

    public Player Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public Player WaitUntil(
        Func<bool> condition,
        float timeout = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var deadline = Time.Real + timeout; !condition(); Step())
            if (Time.Real > deadline)
                throw Failure($"Waited {timeout} s in vain for {what}.");
        return this;
    }

    public Player Press(Vector2 position)
    {
        Input.PressPointer(position);
        return Step();
    }

    public Player MoveTo(Vector2 position, int frames = 6)
    {
        var start = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            Input.MovePointer(Vector2.Lerp(start, position, (float)i / frames));
            Step();
        }
        return this;
    }

    public Player Release()
    {
        Input.ReleasePointer(Input.PointerPosition);
        return Step();
    }

    public Player Tap(Vector2 position) => Press(position).Release();

    /// <summary>Taps where the component is on the screen, whatever may lie on top of it.</summary>
    public Player Tap(Component target) => Tap(ScreenPosition(target.Owner));

    /// <summary>With no frames between them both taps arrive in one, as they do when the machine is slow.</summary>
    public Player TapBoth(Vector2 first, Vector2 second, int framesBetween = 0)
    {
        Input.PressPointer(first);
        Input.ReleasePointer(first);
        Step(framesBetween);
        Input.PressPointer(second);
        Input.ReleasePointer(second);
        return Step();
    }

    public Player TapBoth(Component first, Component second, int framesBetween = 0) =>
        TapBoth(ScreenPosition(first.Owner), ScreenPosition(second.Owner), framesBetween);

    public Player Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(to).Release();

    public Player Drag(Component from, Component to) => Drag(ScreenPosition(from.Owner), ScreenPosition(to.Owner));

    public static Vector2 ScreenPosition(SceneObject target) =>
        target is UiObject rect
            ? rect.ScreenRect.Center
            : Camera.Main!.WorldToScreen(target.Find<BoxCollider>()?.WorldCenter ?? target.Position).AsVector2();

    /// <summary>Whether a tap on the component would reach it: it is shown, on the screen and under nothing.</summary>
    public static bool CanReach(Component target) =>
        target.Owner.IsActive && PointerRouter.HitTest(ScreenPosition(target.Owner))?.IsWithin(target.Owner) == true;

    /// <summary>Closes the game, as the end of a script does.</summary>
    public void Quit() => End(GameLoop.Quit);

    /// <summary>Ends the game without warning: only what earlier frames saved is kept.</summary>
    public void Kill() => End(Preferences.Abandon);

    internal InvalidOperationException Failure(string message) => new(string.Join("\n", [message, .. _errors.Take(5)]));

    private void End(Action end)
    {
        if (!_hasEnded)
            end();
        _hasEnded = true;
    }
}

namespace Velmora.Engine;

/// <summary>The one loop. A host starts it, steps it once per frame and tells it of pause, focus and quit.</summary>
public static class GameLoop
{
    private static Host? _host;
    private static App? _app;

    public static Host Host => _host ?? throw new InvalidOperationException("The engine has not been started.");
    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game to ask its host for a <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; set; }

    internal static App App => _app ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Makes the calling thread the main thread and loads the first scene.</summary>
    /// <exception cref="DataFolderException">The data folder cannot be written or belongs to another running game.</exception>
    public static void Start(Host host, App app)
    {
        (_host, _app) = (host, app);
        if (!host.IsStepped)
            CodeAhead.Start(app.CodeAhead);
        MainThread.Claim();
        Dice.Seed(host.Seed);
        Preferences.Open(host.DataFolder);
        foreach (var hook in app.BeforeFirstScene)
            EngineLog.Guard(hook);
        Scene.LoadNow(0);
        foreach (var hook in app.AfterFirstScene)
            EngineLog.Guard(hook);
    }

    /// <summary>Makes the calling thread the main thread, for a host that started the engine on another one.</summary>
    public static void ClaimThread() => MainThread.Claim();

    public static void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Scene.LoadRequested();
        MainThread.RunPosted();
        WebCall.DeliverEnded();
        Hooks.RunFirstFrames();
        StepPhysics();
        Input.Deliver();
        Hooks.RunFirstFrames();
        Hooks.Frame.Run();
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll(physicsStep: false);
        Hooks.RunFirstFrames();
        Hooks.LateFrame.Run();
        Routine.ResumeAll(endOfFrame: true);
        Scene.DestroyDoomed();
        Input.EndFrame();
        Preferences.Commit();
        WebCall.DispatchNew();
    }

    /// <summary>The host does not step a paused game.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        if (paused)
            LiftFinger();
        Announce(component => component.OnPause(paused));
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
            LiftFinger();
        Announce(component => component.OnFocus(focused));
    }

    /// <summary>Lets every component save, and returns once that is on disk.</summary>
    public static void Quit()
    {
        LiftFinger();
        Announce(component => component.OnQuit());
        Preferences.Close();
    }

    private static void StepPhysics()
    {
        Physics.BeginFrame();
        while (Time.TryBeginPhysicsStep())
        {
            Physics.BeginStep();
            Hooks.PhysicsStep.Run();
            Tween.AdvanceAll(physicsStep: true);
            Physics.EndStep();
        }
        Physics.Interpolate(Time.StepFraction);
    }

    private static void LiftFinger()
    {
        Input.CancelPointer();
        Input.Deliver();
    }

    private static void Announce(Action<Component> notification)
    {
        foreach (var component in Scene.FindAll<Component>())
            EngineLog.Guard(component, notification);
        Preferences.Commit();
        WebCall.DispatchNew();
    }
}

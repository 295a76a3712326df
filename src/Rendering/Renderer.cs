using System.Runtime;

namespace Velmora.Rendering;

/// <summary>
/// Draws the engine's present frame. Only the 3D scene is multisampled; the interface goes on top at one sample to the
/// pixel, which in software costs a fraction. What it puts on the card lives as long as the window.
/// </summary>
internal sealed unsafe class Renderer : IDisposable
{
    public static readonly Color Letterbox = Color.Hex(0x0C1444);

    // A new scene orders a hundred meshes or more at once, and the portraits made ahead wait for theirs: one hand
    // alone takes most of a second over them. The game thread and the painter keep a core each.
    private readonly Workshop _modeller = new("Meshes", hands: Math.Clamp(Environment.ProcessorCount - 2, 1, 3));
    private readonly Workshop _painter = new("Sprites");
    private readonly DrawList _list = new();
    private readonly MeshStore _store;
    private readonly SpriteStore _sprites;
    private readonly WorldPainter _world;
    private readonly UiPainter _ui;
    private readonly Rehearsal _rehearsal;
    private readonly Scout _scout;
    private Target? _samples;
    private SceneObject? _scene;
    private bool _isSceneBeingMade;

    /// <summary>What the last frame drew short.</summary>
    public Shortfall Shortfall { get; } = new();

    /// <summary>What the last frame made itself.</summary>
    public Making Making { get; } = new();

    /// <summary>The meshes on the card, or being made for it.</summary>
    public int MeshCount => _store.MeshCount;

    /// <summary>Whether all that was ordered, on screen or ahead of it, has been made.</summary>
    public bool IsCaughtUp => !_modeller.IsBusy && !_painter.IsBusy && _sprites.HasNoPortraitsWaiting;

    public Renderer()
    {
        var (quads, letters) = (new QuadBatch(), new Letters());
        _store = new(_modeller, _painter, Making);
        var meshes = new MeshPainter(_store, Shortfall);
        _sprites = new(_painter, new(_store, meshes.Twin()), Making);
        _world = new(meshes, new(quads, _sprites));
        _ui = new(quads, _sprites, letters, Shortfall);
        _rehearsal = new(_store, meshes);
        _scout = new(_store, _sprites, letters);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    /// <summary>Leaves out what is still being made, except from a scene's first frame.</summary>
    public void Draw(Surface surface)
    {
        var pixelScale = (float)surface.Height / Screen.Height;
        _rehearsal.Advance(SamplesFor(surface));
        if (_sprites.Trim(pixelScale, isNewScene: _scene != Scene.Root))
        {
            DrawComplete(surface);
            // Whatever can be opened from a new scene is ordered at once, to be made ahead by the workers and, a
            // portrait a frame, by the frames to come. Made in this frame, it would stop the window for a second.
            _scout.WalkAll(pixelScale);
            _isSceneBeingMade = true;
        }
        else
            Draw(surface, waits: false);
        _scene = Scene.Root;
        _scout.Advance(pixelScale);
        // Not while anything moves towards an end, such as a screen opening, which would take the collection's time.
        if (_isSceneBeingMade && IsCaughtUp && !Tween.IsAnyGoing)
        {
            _isSceneBeingMade = false;
            GiveBackWhatMakingLeft();
        }
    }

    // Making a scene's models and pictures leaves tens of megabytes of large arrays behind, among the large objects
    // that live on. The collections during it free them, but the room stays the process's until a collection moves
    // what lives around it, and a scene that is made allocates too little to set one off: once, in about 5 ms.
    private static void GiveBackWhatMakingLeft()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>Takes as long as it needs to show everything.</summary>
    public void DrawComplete(Surface surface)
    {
        _sprites.IsThorough = true;
        Draw(surface, waits: false);
        Draw(surface, waits: true);
        _sprites.IsThorough = false;
    }

    public void DrawEmpty(Surface surface)
    {
        var samples = Target.Fit(ref _samples, surface.Width, surface.Height, multisampled: true).Surface;
        samples.Clear(Letterbox);
        samples.CopyTo(surface);
    }

    public void Dispose()
    {
        _modeller.Dispose();
        _painter.Dispose();
    }

    private void Draw(Surface surface, bool waits)
    {
        Shortfall.Clear();
        Making.Clear();
        _modeller.Deliver(waits);
        _painter.Deliver(waits);
        // The scene is drawn after, in samples that it clears first.
        var samples = SamplesFor(surface);
        _sprites.ShootPortraits(isAll: waits, samples);
        var items = _list.Collect();
        View? view = null;
        if (Camera.Main is { } camera)
        {
            view = View.Of(camera);
            _world.Fill(samples, surface, view.Value, Grade.Of(camera), UiPainter.CoveredHeight(items));
        }
        // Laid out while the driver fills the scene, drawn once the scene is finished.
        _ui.Lay(items, surface, view);
        if (view is null)
            surface.Clear(Letterbox);
        _world.Finish();
        _ui.Draw(surface);
    }

    private Target SamplesFor(Surface surface) =>
        Target.Fit(
            ref _samples,
            (int)MathF.Ceiling(surface.Width * Screen.RenderScale),
            (int)MathF.Ceiling(surface.Height * Screen.RenderScale),
            multisampled: true
        );
}

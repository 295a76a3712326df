using System.Reflection;

namespace Velmora.Engine;

/// <summary>The program that the engine runs.</summary>
public sealed class App
{
    public string Id { get; init; } = "com.velmora.game";

    /// <summary>A plain decimal number: the server compares versions as numbers.</summary>
    public string Version { get; init; } = "1.0";

    /// <summary>Each fills the root of one scene; the first is loaded at start.</summary>
    public required IReadOnlyList<Action<SceneObject>> Scenes { get; init; }

    /// <summary>Templates and settings, by the path under which <see cref="Engine.Resources"/> finds them.</summary>
    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    /// <summary>
    /// Whose code is readied on another thread as the program starts, so that no screen waits for its code the first
    /// time it opens. A stepped run leaves it, since it is not timed.
    /// </summary>
    public IReadOnlyList<Assembly> CodeAhead { get; init; } = [];

    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];
}

/// <summary>The running program's assets, by path.</summary>
public static class Resources
{
    /// <summary>Null when the path holds nothing of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => GameLoop.App.Resources.GetValueOrDefault(path) as T;

    /// <summary>Marks a good moment to free what is no longer used. The work runs in the background, and only if it pays.</summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}

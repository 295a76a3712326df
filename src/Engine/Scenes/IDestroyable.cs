using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>A scene object or a component: a reference to one can outlive it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>Whether the reference is set and the engine has not yet destroyed what it refers to.</summary>
    public static bool IsLive([NotNullWhen(true)] this IDestroyable? reference) => reference is { IsDestroyed: false };
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Readies the machine code of every method of some assemblies on a thread of its own while the game starts. Even
/// precompiled code is bound, and its types are loaded, only when it first runs: for a screen opened for the first
/// time, that is milliseconds in the frame of the tap.
/// </summary>
internal static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Start(IReadOnlyList<Assembly> assemblies)
    {
        if (assemblies.Count > 0)
            new Thread(() => Ready(assemblies)) { IsBackground = true, Name = "Code ahead" }.Start();
    }

    private static void Ready(IReadOnlyList<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        foreach (var type in assembly.GetTypes())
            if (!type.ContainsGenericParameters)
                foreach (var method in MethodsOf(type))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // Only what can run as it is: a generic method is readied for each of its type arguments, when it is called.
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared)
            .Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(static method =>
                !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
            );
}

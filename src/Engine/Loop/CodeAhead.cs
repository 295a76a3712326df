using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Readies the machine code of every method of some assemblies on a thread of its own while the game starts. Even
/// precompiled code is bound, and its types are loaded, only when it first runs: for a screen opened for the first
/// time, that is milliseconds in the frame of the tap.
/// </summary>
/// <remarks>
/// Generic code instantiated with a value type is compiled for that type alone, and no image holds it for the game's
/// types or for most of the framework's own: it would be compiled in the frame that first runs it, which for the first
/// ad is a dictionary over its formats and the machinery of each method that awaits. So the generic code that these
/// methods call with a value type is readied too, and what that calls in turn, a few calls deep.
/// </remarks>
public static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>How many calls deep generic code is followed from the assemblies' own methods.</summary>
    private const int Depth = 5;

    private static readonly Dictionary<ushort, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(static field => (OpCode)field.GetValue(null)!)
        .ToDictionary(static code => (ushort)code.Value);

    /// <summary>The comparers whose kind the runtime chooses for a type when one is first asked for, and makes by reflection.</summary>
    private static readonly Type[] Comparers = [typeof(EqualityComparer<>), typeof(Comparer<>)];

    private static Thread? _thread;

    /// <summary>Whether all that was asked for is readied. A stepped run asks for nothing.</summary>
    public static bool IsDone => _thread is not { IsAlive: true };

    internal static void Start(IReadOnlyList<Assembly> assemblies)
    {
        // A program compiled ahead of time as a whole has its code from the start, and no bodies to read.
        if (assemblies.Count == 0 || !RuntimeFeature.IsDynamicCodeSupported)
            return;
        _thread = new(() => Ready(assemblies)) { IsBackground = true, Name = "Code ahead" };
        _thread.Start();
    }

    // What cannot be readied is compiled where it first runs, as without this; the game's log hears why.
    private static void Ready(IReadOnlyList<Assembly> assemblies)
    {
        HashSet<MethodBase> readied = [];
        try
        {
            foreach (var assembly in assemblies)
            foreach (var type in assembly.GetTypes())
                if (!type.ContainsGenericParameters)
                    foreach (var method in MethodsOf(type))
                        Ready(method, Depth, readied);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => EngineLog.Exception(exception));
        }
    }

    private static void Ready(MethodBase method, int depth, HashSet<MethodBase> readied)
    {
        if (!readied.Add(method))
            return;
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
        if (depth == 0)
            return;
        if (ComparerAskedFor(method.DeclaringType) is { } comparer)
            foreach (var made in MethodsOf(comparer))
                Ready(made, depth - 1, readied);
        // Most callees are met again and again: each one's body is read and its interfaces mapped once.
        foreach (var callee in Callees(method))
            if (!readied.Contains(callee) && CanRun(callee) && IsCopyForValues(callee))
            {
                Ready(callee, depth - 1, readied);
                // What is made of a value type of the game's may then be called through its interfaces and its type
                // initializer, which no call names: the machinery of an awaiting method is, when its reply comes.
                if (callee is ConstructorInfo { DeclaringType: { } made } && Holds(made, IsOwnValueType))
                    foreach (var unnamed in UnnamedMethodsOf(made))
                        Ready(unnamed, depth - 1, readied);
            }
    }

    // Only what can run as it is: a generic method is readied for each of its type arguments, when it is called.
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(CanRun);

    private static bool CanRun(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null;

    /// <summary>
    /// The methods that the body calls, or takes as a delegate, resolved with the method's own type arguments. A call
    /// through an interface on a value type names the type's own method.
    /// </summary>
    private static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        var il = method.GetMethodBody()!.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        Type? constrained = null;
        for (var at = 0; at < il.Length; )
        {
            var code = il[at] == 0xFE ? Codes[(ushort)(0xFE00 | il[at + 1])] : Codes[il[at]];
            at += code.Size;
            if (code == OpCodes.Constrained)
                constrained = method.Module.ResolveType(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
            else if (code.OperandType == OperandType.InlineMethod)
            {
                var callee = method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
                yield return constrained is null ? callee : Implementation(constrained, callee);
                constrained = null;
            }
            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static MethodBase Implementation(Type type, MethodBase method)
    {
        if (method.DeclaringType is not { IsInterface: true } face || type.IsInterface || type.IsArray)
            return method;
        var map = type.GetInterfaceMap(face);
        var index = Array.IndexOf(map.InterfaceMethods, method);
        return index < 0 ? method : map.TargetMethods[index];
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };

    private static IEnumerable<MethodBase> UnnamedMethodsOf(Type type) =>
        type.GetInterfaces()
            .SelectMany(face => type.GetInterfaceMap(face).TargetMethods)
            .Concat<MethodBase>(type.TypeInitializer is { } initializer ? [initializer] : [])
            .Where(CanRun);

    private static bool IsCopyForValues(MethodBase method) =>
        (method.DeclaringType?.GetGenericArguments() ?? [])
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Any(argument => Holds(argument, static type => type.IsValueType));

    /// <summary>Whether the type, or a type it is made of, is one of those sought.</summary>
    private static bool Holds(Type type, Func<Type, bool> sought) =>
        sought(type)
        || type.HasElementType && Holds(type.GetElementType()!, sought)
        || type.IsGenericType && type.GetGenericArguments().Any(argument => Holds(argument, sought));

    private static bool IsOwnValueType(Type type) =>
        type.IsValueType
        && type.Assembly.GetName().Name is { } name
        && !name.StartsWith("System.", StringComparison.Ordinal);

    /// <summary>
    /// The type of the default comparer of a value type, which the first ask makes. Asking here only makes it sooner:
    /// it holds nothing but its choice.
    /// </summary>
    private static Type? ComparerAskedFor(Type? type) =>
        type is { IsConstructedGenericType: true }
        && Comparers.Contains(type.GetGenericTypeDefinition())
        && type.GenericTypeArguments[0].IsValueType
            ? type.GetProperty(nameof(Comparer<>.Default))!.GetValue(null)!.GetType()
            : null;
}

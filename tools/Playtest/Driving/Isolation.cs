using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Velmora.Playtest;

/// <summary>
/// Runs code against a fresh copy of our assemblies, and so of all their static state, on a thread of its own. What
/// the code captured is copied in, and back out when it has ended, so a lambda can take arguments and leave results.
/// </summary>
public static class Isolation
{
    public static void Run(Action action)
    {
        var context = new FreshContext();
        var inside = (Action)new Copier(context).Copy(action)!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                inside();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        new Copier(AssemblyLoadContext.GetLoadContext(typeof(Isolation).Assembly)!).CopyBack(inside, action);
    }

    private static bool IsOurs(AssemblyName name) =>
        name.Name!.StartsWith("velmora", StringComparison.OrdinalIgnoreCase);

    // Not collectible: the JSON library's caches would keep it alive anyway, and collectible code runs slower.
    private sealed class FreshContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }

    /// <summary>Rebuilds values of our types with the types of another context. Values of other types are shared.</summary>
    private sealed class Copier(AssemblyLoadContext into)
    {
        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        public object? Copy(object? value)
        {
            if (value is null)
                return null;
            if (_copies.TryGetValue(value, out var known))
                return known;
            var type = Translate(value.GetType());
            if (value is Delegate callback)
                return Delegate.CreateDelegate(type, Copy(callback.Target), Twin(callback.Method));
            if (type == value.GetType())
                return value;
            if (type.IsEnum)
                return Enum.ToObject(type, value);
            if (value is Array array)
            {
                var items = Array.CreateInstanceFromArrayType(type, array.Length);
                for (var i = 0; i < array.Length; i++)
                    items.SetValue(Copy(array.GetValue(i)), i);
                return items;
            }
            var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var (from, to) in Fields(value.GetType()).Zip(Fields(type)))
                to.SetValue(copy, Copy(from.GetValue(value)));
            return copy;
        }

        /// <summary>Writes the captured variables of a lambda, and of the lambdas it captured, back to their originals.</summary>
        public void CopyBack(object? copy, object? original)
        {
            if (copy is Delegate inside && original is Delegate outside)
                (copy, original) = (inside.Target, outside.Target);
            if (copy is null || !IsClosure(original) || !_copies.TryAdd(copy, original!))
                return;
            foreach (var (from, to) in Fields(copy.GetType()).Zip(Fields(original!.GetType())))
            {
                var before = to.GetValue(original);
                if (before is Delegate || IsClosure(before))
                    CopyBack(from.GetValue(copy), before);
                else if (before is not IDisposable && from.GetValue(copy) is not Delegate)
                    to.SetValue(original, Copy(from.GetValue(copy)));
            }
        }

        private static bool IsClosure(object? value) =>
            value?.GetType().Name.StartsWith("<>c", StringComparison.Ordinal) == true;

        private static IEnumerable<FieldInfo> Fields(Type? type) =>
            type is null
                ? []
                : type.GetFields(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                    .OrderBy(field => field.MetadataToken)
                    .Concat(Fields(type.BaseType));

        private MethodInfo Twin(MethodInfo method) =>
            (MethodInfo)
                Translate(method.DeclaringType!)
                    .GetMemberWithSameMetadataDefinitionAs(
                        Translate(method.Module.Assembly).ManifestModule.ResolveMethod(method.MetadataToken)!
                    );

        private Assembly Translate(Assembly assembly) =>
            IsOurs(assembly.GetName()) ? into.LoadFromAssemblyName(assembly.GetName()) : assembly;

        private Type Translate(Type type) =>
            type.IsArray ? Translate(type.GetElementType()!).MakeArrayType()
            : type.IsConstructedGenericType
                ? Translate(type.GetGenericTypeDefinition())
                    .MakeGenericType([.. type.GenericTypeArguments.Select(Translate)])
            : Translate(type.Assembly).GetType(type.FullName!, throwOnError: true)!;
    }
}

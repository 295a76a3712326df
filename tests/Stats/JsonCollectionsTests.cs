/*
 * Checks that JsonCollections.Made lists exactly the collections of value types that reading the
 * records from JSON can require. The test gathers root types by reflection, and Walk follows their
 * fields, items, keys and values, adding each needed collection type to one shared set. That set
 * is then compared with the list, so a new record field can make the list incomplete and a removed
 * one can leave an entry too many.
 */
using System.Collections.ObjectModel;
using System.Reflection;
using ConfigurationSystem;
using Velmora.Model;
using ZelkorGM;
using ZelkorGM.TolStats;
using ZelkorUtils;

namespace Velmora.Tests.Stats;

public class JsonCollectionsTests
{
    /// <summary>
    /// Private fields are included, because the walk looks at fields and not at properties.
    /// </summary>
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly[] Ours =
    [
        typeof(RecordJson).Assembly,
        typeof(PlayerStats).Assembly,
        typeof(StandIns.LocalReviewService).Assembly,
    ];

    /// <summary>What is read from JSON and is none of the stats' and saves' own kinds.</summary>
    private static readonly Type[] Received =
    [
        typeof(Configuration),
        typeof(ZelGmGameSettings),
        typeof(ServerDateTime),
        typeof(SentSessionDataContainer),
        typeof(ZelGmPlayerProperty),
        typeof(RecordDictionary<string, PlayerProgress>),
    ];

    /// <summary>
    /// A collection of a value type that is read and was made nowhere is missing from a program compiled ahead of time,
    /// and reading it fails there alone.
    /// </summary>
    [Fact]
    public void Every_collection_of_a_value_type_that_a_record_holds_is_made_and_no_other()
    {
        HashSet<Type> seen = [];
        HashSet<Type> wanted = [];
        foreach (var root in Ours.SelectMany(static assembly => assembly.GetTypes()).Where(IsRecord).Concat(Received))
            Walk(root, seen, wanted);

        // A known collection has to turn up, which shows that the walk really reaches nested
        // configuration types.
        Assert.Contains(typeof(List<IncrementalUpgradeConfiguration>), wanted);
        // Sorted names are compared in full, so a missing entry and a superfluous one both fail
        // and the difference can be read.
        Assert.Equal(Names(wanted), Names(JsonCollections.Made));

        static IEnumerable<string> Names(IEnumerable<Type> types) =>
            types.Select(static type => type.ToString()).Order();
    }

    /// <summary>
    /// Abstract types and open generics are left out; a concrete, closed type counts if it is a
    /// save record, an observable model or an observable collection.
    /// </summary>
    private static bool IsRecord(Type type) =>
        !type.IsAbstract
        && !type.ContainsGenericParameters
        && (
            type.IsAssignableTo(typeof(ISaveRecord))
            || type.IsAssignableTo(typeof(IObservableModel))
            || type.IsSubclassOf(typeof(ObservableCollectionBase))
        );

    // What the JSON library makes of a member's type as it reads it, and what that holds in turn.
    private static void Walk(Type type, HashSet<Type> seen, HashSet<Type> wanted)
    {
        // Adding to the set first also ends the recursion when types refer to each other in a
        // circle.
        if (!seen.Add(type) || type.IsPrimitive || type.IsEnum || type == typeof(string))
            return;
        // A nullable field needs no collection of its own, so only the type inside it is followed.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            Walk(underlying, seen, wanted);
            return;
        }
        // Dictionaries must be tested before plain sequences: they are also sequences of key-value
        // pairs, which are structs, and would be recorded as lists of pairs.
        if (
            (Generic(type, typeof(IDictionary<,>)) ?? Generic(type, typeof(IReadOnlyDictionary<,>)))
            is [var key, var value]
        )
        {
            // One value type among key and value is enough. An IReadOnlyDictionary of string to
            // int, for example, adds both Dictionary and ReadOnlyDictionary of those types.
            if (key.IsValueType || value.IsValueType)
            {
                wanted.Add(typeof(Dictionary<,>).MakeGenericType(key, value));
                if (type.IsInterface && type.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>))
                    wanted.Add(typeof(ReadOnlyDictionary<,>).MakeGenericType(key, value));
            }
            Walk(key, seen, wanted);
            Walk(value, seen, wanted);
        }
        else if (Generic(type, typeof(IEnumerable<>)) is [var item])
        {
            // A field of type int[] adds List<int> and int[], and an IReadOnlyList<int> adds
            // List<int> and ReadOnlyCollection<int>. A list of strings adds nothing.
            if (item.IsValueType)
            {
                wanted.Add(typeof(List<>).MakeGenericType(item));
                if (type.IsArray)
                    wanted.Add(type);
                else if (
                    type.IsInterface
                    && type.GetGenericTypeDefinition() is var shape
                    && (shape == typeof(IReadOnlyList<>) || shape == typeof(IReadOnlyCollection<>))
                )
                    wanted.Add(typeof(ReadOnlyCollection<>).MakeGenericType(item));
            }
            // Items that are reference types are followed too, since their own fields may hold
            // such collections.
            Walk(item, seen, wanted);
        }
        // Types from other assemblies were examined only as collections; their private fields are
        // not followed.
        if (!Ours.Contains(type.Assembly))
            return;
        // Reflection does not return a base class's private fields, so each level is read
        // separately, with DeclaredOnly keeping inherited fields from coming twice. Delegates,
        // such as those behind events, are skipped.
        for (var own = type; own is not null && Ours.Contains(own.Assembly); own = own.BaseType)
            foreach (var field in own.GetFields(Fields | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsAssignableTo(typeof(Delegate)))
                    Walk(field.FieldType, seen, wanted);
    }

    /// <summary>
    /// Gives the type arguments with which a type implements the generic interface, or null if it
    /// does not. The type itself is tested first, because GetInterfaces leaves out the interface it
    /// is called on.
    /// </summary>
    private static Type[]? Generic(Type type, Type shape) =>
        (
            type.IsInterface && type.IsGenericType && type.GetGenericTypeDefinition() == shape
                ? [type]
                : type.GetInterfaces()
        )
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == shape)
            ?.GetGenericArguments();
}

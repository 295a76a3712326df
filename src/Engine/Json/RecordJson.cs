using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Velmora.Engine;

/// <summary>Makes a private field, or a property, part of its record.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RecordedAttribute : Attribute;

/// <summary>A record that moves its content into and out of its recorded fields.</summary>
public interface IRecordCallbacks
{
    void OnBeforeSerialize();
    void OnAfterDeserialize();
}

/// <summary>
/// Compact JSON of records. A record is its writable public fields and its <see cref="RecordedAttribute"/> members, in
/// the order of their declaration. A missing text or list is written empty; a missing or null member keeps its default.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new Resolver(),
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <exception cref="JsonException">The text is no such record; an empty text and "null" are none.</exception>
    public static T Read<T>(string text) =>
        JsonConvert.DeserializeObject(text, typeof(T), Settings) is T record
            ? record
            : throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

    private sealed class Resolver : DefaultContractResolver
    {
        private const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        protected override JsonContract CreateContract(Type type)
        {
            // A collection of ours is a record of its fields, not an array of its items.
            var isOwnCollection =
                type.IsAssignableTo(typeof(IEnumerable)) && !type.IsArray && GetSerializableMembers(type).Count > 0;
            var contract = isOwnCollection ? CreateObjectContract(type) : base.CreateContract(type);
            if (type.IsAssignableTo(typeof(IRecordCallbacks)))
            {
                contract.OnSerializingCallbacks.Add(static (o, _) => ((IRecordCallbacks)o).OnBeforeSerialize());
                contract.OnDeserializedCallbacks.Add(static (o, _) => ((IRecordCallbacks)o).OnAfterDeserialize());
            }
            return contract;
        }

        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
            [
                .. type.BaseType is { } parent ? GetSerializableMembers(parent) : [],
                .. InDeclarationOrder(type.GetMembers(Own).Where(IsRecorded).ToList()),
            ];

        // The runtime lists members in no set order, so they are put in that of their tokens: fields before properties,
        // each kind as written. A program compiled ahead of time keeps no tokens, and lists each kind as written.
        private static IEnumerable<MemberInfo> InDeclarationOrder(List<MemberInfo> members) =>
            members.TrueForAll(static member => member.HasMetadataToken())
                ? members.OrderBy(static member => member.MetadataToken)
                : members.OrderBy(static member => member is FieldInfo ? 0 : 1);

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            (property.PropertyName, property.Ignored) = (member.Name, false);
            property.Readable = property.Writable = true;
            if (EmptyOf(property.PropertyType!) is { } empty)
                property.ValueProvider = new NeverNull(property.ValueProvider!, empty);
            return property;
        }

        private static bool IsRecorded(MemberInfo member) =>
            member.IsDefined(typeof(RecordedAttribute))
            || member is FieldInfo { IsPublic: true, IsInitOnly: false } field
                && !field.IsDefined(typeof(NonSerializedAttribute))
                && !field.FieldType.IsAssignableTo(typeof(Delegate));

        private static object? EmptyOf(Type type) =>
            type == typeof(string) ? ""
            : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? Activator.CreateInstance(type)
            : null;
    }

    private sealed class NeverNull(IValueProvider member, object empty) : IValueProvider
    {
        public object GetValue(object target) => member.GetValue(target) ?? empty;

        public void SetValue(object target, object? value) => member.SetValue(target, value);
    }
}

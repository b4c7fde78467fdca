using System.ComponentModel;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>
/// Lets a downloaded level name only plain data of its own: a type from the assembly that declares the level, which is no
/// engine object, which the reader builds without the text's values and in which reading sets nothing but fields and
/// automatic properties. The serializer then checks, before it creates anything, that the type fits the member.
/// </summary>
/// <remarks>
/// Every rule is judged on the contract that the reader itself follows, so the two can't disagree on how a type is built or
/// how each member is set.
/// </remarks>
internal sealed class OwnTypesBinder : DefaultSerializationBinder
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Assembly[] levelAssemblies;
    private readonly IContractResolver contracts;

    /// <param name="level">What the text is read as, such as a level or a list of them.</param>
    /// <param name="contracts">The reader's own, so that the members judged are those that it sets.</param>
    public OwnTypesBinder(Type level, IContractResolver contracts)
    {
        // The SDK holds no level data, and its saved values write to the player's preferences when filled in.
        levelAssemblies = [.. Parts(level).Select(type => type.Assembly).Distinct()
            .Where(assembly => OwnCode.Includes(assembly) && assembly != typeof(Kernel).Assembly)];
        this.contracts = contracts;
    }

    public override Type BindToType(string? assemblyName, string typeName)
    {
        // Compared by name rather than resolved, which could load any assembly that the text mentions.
        var type = levelAssemblies
            .Where(assembly => assemblyName is null || assembly.GetName().Name == assemblyName.Split(',')[0])
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(candidate => candidate.FullName == typeName);
        return type is not null && IsPlainData(type)
            ? type
            : throw new JsonSerializationException($"Level data may not create a {typeName}.");
    }

    private static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!) : [type, .. type.GetGenericArguments().SelectMany(Parts)];

    private static bool IsAutomatic(MemberInfo? member) => member switch
    {
        FieldInfo => true,
        PropertyInfo property => property.GetAccessors(nonPublic: true).All(IsGenerated),
        _ => false,
    };

    // Asked of the accessor alone: an override inherits the mark from the automatic accessor that it replaces.
    private static bool IsGenerated(MethodInfo accessor) =>
        accessor.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private bool IsPlainData(Type type) => IsPlainData(type, []);

    // Nothing that it is made of runs code of its own as it is read: no constructor that takes the text's values, no
    // converter, no callbacks, no setters, and none in what its members hold either, since those are built as they are
    // declared without being named in the text.
    private bool IsPlainData(Type type, HashSet<Type> judged) =>
        !judged.Add(type)
        || (!type.IsAbstract
        && !type.ContainsGenericParameters
        && !type.IsAssignableTo(typeof(Entity))
        && contracts.ResolveContract(type) is JsonObjectContract
        {
            Converter: null,
            ItemConverter: null,
            OnDeserializingCallbacks.Count: 0,
            OnDeserializedCallbacks.Count: 0,
            OnErrorCallbacks.Count: 0,
            ExtensionDataSetter: null,
        } contract
        && IsBuiltEmpty(contract)
        && !IsConvertedInto(type)
        && contract.Properties.All(member => !IsRead(member) || IsPlain(type, member, judged)));

    // The reader calls a constructor that takes values whenever the contract lists values for one: the one marked for
    // reading, or the only public one of a type without a public parameterless one. Otherwise it calls a parameterless one.
    private static bool IsBuiltEmpty(JsonObjectContract contract) =>
        contract.CreatorParameters.Count == 0 && (contract.OverrideCreator is not null || contract.DefaultCreator is not null);

    // A number or a text read into a member of the type is handed to the type's own type converter or conversion operator,
    // and only the runtime's own are trusted with that.
    private static bool IsConvertedInto(Type type)
    {
        var made = Nullable.GetUnderlyingType(type) ?? type;
        return !IsTheRuntimes(made)
            && (TypeDescriptor.GetAttributes(made)[typeof(TypeConverterAttribute)] is TypeConverterAttribute
            {
                ConverterTypeName: not "",
            }
            || made.GetMethods(BindingFlags.Public | BindingFlags.Static)
                .Any(method => method.Name is "op_Implicit" or "op_Explicit" && method.ReturnType == made));
    }

    // A member of an abstract type or of object holds only what the text names, and that is bound in its turn.
    private bool Holds(Type type, HashSet<Type> judged) => contracts.ResolveContract(type) switch
    {
        // A converter named on a type of our own reads the member before any name in the text is bound.
        { Converter: not null } when !IsTheRuntimes(Nullable.GetUnderlyingType(type) ?? type) => false,

        // Made from a text by a converter of its own, or filled in through an Add of its own: only the runtime's own types
        // are trusted with that.
        JsonStringContract => IsTheRuntimes(type),
        JsonPrimitiveContract or JsonLinqContract => true,
        JsonArrayContract list => IsTheRuntimes(type) && (list.CollectionItemType is not { } item || Holds(item, judged)),
        JsonDictionaryContract map => IsTheRuntimes(type)
            && (map.DictionaryKeyType is not { } key || Holds(key, judged))
            && (map.DictionaryValueType is not { } value || Holds(value, judged)),
        JsonObjectContract when type.IsAbstract || type.IsInterface || type == typeof(object) => !IsConvertedInto(type),
        JsonObjectContract => IsPlainData(type, judged),
        _ => false,
    };

    private static bool IsTheRuntimes(Type type) =>
        type.IsArray || type.Assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) == true;

    // Set as it is declared and read as the reader was told: no converter of its own, for itself or for its items, no
    // creation setting that fills in what it holds or sets what the text left out, and no setter run to note that it was read.
    private bool IsPlain(Type holder, JsonProperty member, HashSet<Type> judged) =>
        member is
        {
            Converter: null,
            ItemConverter: null,
            ObjectCreationHandling: null or ObjectCreationHandling.Replace,
        }
        && member.DefaultValueHandling?.HasFlag(DefaultValueHandling.Populate) != true
        && (member.SetIsSpecified is null || SpecifiedFlags(holder, member).All(IsAutomatic))
        && IsAutomatic(member.DeclaringType?.GetMember(member.UnderlyingName ?? "", Declared).FirstOrDefault())
        && Holds(member.PropertyType!, judged);

    // Where the reader notes that a member was read. It finds the flag where the member is declared, but sets it on the type
    // read, where an override may have replaced it: every declaration of it on the way is judged.
    private static IEnumerable<MemberInfo> SpecifiedFlags(Type holder, JsonProperty member)
    {
        var name = member.UnderlyingName + "Specified";
        for (var type = holder; type is not null; type = type.BaseType)
        {
            foreach (var flag in type.GetMember(name, Declared))
            {
                yield return flag;
            }
        }
    }

    // A member that can't be set is still filled in, through its getter, when it holds an object or a list.
    private bool IsRead(JsonProperty member) =>
        !member.Ignored
        && (member.Writable
        || (member.Readable && !member.PropertyType!.IsValueType
            && contracts.ResolveContract(member.PropertyType) is not JsonPrimitiveContract));
}

using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace FifthWheel.Platform.Scenes;

/// <summary>What the <see cref="TreeCopier"/> does with the instances of one type; worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = [];

    private readonly Type type;
    private readonly bool isConstructed;

    private CopyPlan(Type type)
    {
        this.type = type;
        IsShared = type.IsValueType ? HoldsOnlyShared(type) : IsSharedClass(type);
        IsSet = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);
        Fields = [.. FieldsOf(type).Where(field => !field.IsDefined(typeof(NotClonedAttribute)))];
        isConstructed = type.GetConstructor(AnyInstance, Type.EmptyTypes) is not null;
    }

    /// <summary>The copy can hold the very same value.</summary>
    public bool IsShared { get; }

    public bool IsSet { get; }

    public FieldInfo[] Fields { get; }

    public static CopyPlan For(Type type) => Plans.GetOrAdd(type, static key => new CopyPlan(key));

    /// <summary>Whether a field or an element of this declared type never needs a closer look.</summary>
    public static bool HoldsOnlyShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer
        || (type.IsValueType ? FieldsOf(type).All(field => HoldsOnlyShared(field.FieldType)) : type.IsSealed && IsSharedClass(type));

    /// <summary>Constructed where possible, so that the fields left out of the copy have their initial values.</summary>
    public object CreateBlank() =>
        isConstructed ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);

    // Other libraries' objects may own native state, so of those only the plain collections are copied.
    private static bool IsSharedClass(Type type)
    {
        if (type.IsArray || type.IsSubclassOf(typeof(Delegate)))
            return false;

        var isOurs = type.Assembly.GetName().Name!.StartsWith(nameof(FifthWheel), StringComparison.Ordinal);
        return isOurs ? type.IsDefined(typeof(SharedAttribute)) : !(type.IsPublic && type.Namespace == typeof(List<>).Namespace);
    }

    // A component's own bookkeeping is not part of what it is.
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null || type == typeof(Component)
        ? []
        : type.GetFields(AnyInstance | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));
}

using System.ComponentModel;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;

namespace Dunmoral.Obrel;

/// <summary>The program-wide changes to how the serializer makes objects and picks their members.</summary>
internal static class JsonContracts
{
    public static void AllowNonPublicConstructor(JsonTypeInfo contract)
    {
        if (contract is { Kind: JsonTypeInfoKind.Object, ConstructorAttributeProvider: null, Type.IsAbstract: false }
            && contract.Type.GetConstructor(TypeMembers.INSTANCE, Type.EmptyTypes) is { } constructor)
        {
            contract.CreateObject ??= () => constructor.Invoke(null);
        }
    }

    /// <summary>
    /// Leaves out members that are null or at their default. A missing one reads as that default, whatever its
    /// initialiser says, so that a value comes back as it was; only a member that is itself an object keeps its own.
    /// </summary>
    public static void OmitAndRestoreDefaults(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object)
            return;

        Action<object>? restore = null;
        foreach (var member in contract.Properties)
        {
            var fallback = DefaultOf(member);
            var condition = member.ShouldSerialize;
            member.ShouldSerialize = (owner, value) =>
                value is not null && !value.Equals(fallback) && (condition?.Invoke(owner, value) ?? true);

            var isLeaf = member.PropertyType.IsValueType || member.PropertyType == typeof(string);
            if (isLeaf && member is { Set: { } set, AssociatedParameter: null })
                restore += owner => set(owner, fallback);
        }

        contract.OnDeserializing = restore + contract.OnDeserializing;
    }

    private static object? DefaultOf(JsonPropertyInfo member)
    {
        var type = member.PropertyType;
        var declared = member.AssociatedParameter is { } parameter
            ? parameter.DefaultValue
            : member.AttributeProvider?.GetCustomAttributes(typeof(DefaultValueAttribute), inherit: true)
                .Cast<DefaultValueAttribute>().FirstOrDefault()?.Value;
        if (type.IsInstanceOfType(declared))
            return declared;

        var canBeNull = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
        return canBeNull ? null : RuntimeHelpers.GetUninitializedObject(type);
    }
}

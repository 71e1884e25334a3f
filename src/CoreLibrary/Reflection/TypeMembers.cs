using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Dunmoral.Obrel;

/// <summary>Look-ups of a type's fields and of the attributes on them.</summary>
public static class TypeMembers
{
    public const BindingFlags INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags STATIC = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags PUBLIC = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;
    public const BindingFlags NONPUBLIC = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
    public const BindingFlags ALL = PUBLIC | NONPUBLIC;
    public const BindingFlags ALL_DECL = ALL | BindingFlags.DeclaredOnly;
    public const BindingFlags ENUMS = BindingFlags.Public | BindingFlags.Static;

    public static bool IsDefined<T>(this MemberInfo member, bool inherit = true) where T : Attribute =>
        Attribute.IsDefined(member, typeof(T), inherit);

    public static bool AreAnyDefined(this MemberInfo member, IEnumerable<Type> attributes, bool inherit = true) =>
        attributes.Any(attribute => Attribute.IsDefined(member, attribute, inherit));

    /// <summary>Whether a field is kept out of inspectors: marked as not browsable, or as obsolete.</summary>
    public static bool IsHidden(this FieldInfo field) =>
        field.GetCustomAttribute<BrowsableAttribute>() is { Browsable: false } || field.IsDefined<ObsoleteAttribute>();

    public static bool TryGetField(
        this Type? type, string name, [NotNullWhen(true)] out FieldInfo? field, BindingFlags flags = INSTANCE)
    {
        field = type?.GetField(name, flags);
        return field is not null;
    }

    /// <summary>Finds an instance field that gets stored: a public one, or one marked for inclusion.</summary>
    public static bool TryGetSerializableField(
        this Type? type, string name, [NotNullWhen(true)] out FieldInfo? field) =>
        type.TryGetField(name, out field) && (field.IsPublic || field.IsDefined<JsonIncludeAttribute>());

    public static bool TryGetInternalField(this Type? type, string name, [NotNullWhen(true)] out FieldInfo? field) =>
        type.TryGetField(name, out field, NONPUBLIC);

    /// <summary>Reads a static field whose declared type a <typeparamref name="T"/> can hold.</summary>
    public static bool TryGetStaticValue<T>(this Type? type, string name, out T? value)
    {
        value = default;
        if (!type.TryGetField(name, out var field, STATIC) || !field.FieldType.IsAssignableTo(typeof(T)))
            return false;

        value = (T?)field.GetValue(null);
        return true;
    }
}

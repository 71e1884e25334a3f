using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dunmoral.Obrel;

/// <summary>Puts a "$type" member, which is written but never read, before the members of every object.</summary>
internal sealed class TypeNamingResolver(IJsonTypeInfoResolver inner) : IJsonTypeInfoResolver
{
    public IJsonTypeInfoResolver Inner => inner;

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = inner.GetTypeInfo(type, options);
        if (contract is not { Kind: JsonTypeInfoKind.Object, PolymorphismOptions: null })
            return contract;

        var name = contract.CreateJsonPropertyInfo(typeof(string), "$type");
        name.Get = _ => $"{type.FullName}, {type.Assembly.GetName().Name}";
        contract.Properties.Insert(0, name);
        return contract;
    }
}

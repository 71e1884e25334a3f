using DmFrameworks.Networking;

namespace DmFrameworks.Utilities;

/// <summary>Signs the fields of a service, with a pair of keys if it has one.</summary>
public sealed class HashCalculator : DataAsset
{
    public string? PublicKey { get; init; }

    public string? PrivateKey { get; init; }

    public bool HasPublicAndPrivateKeys => FormSignature.HasKeys(PublicKey, PrivateKey);

    /// <summary>A new list sorted by name, then "hash". Without keys the item <paramref name="key"/> is salt.</summary>
    /// <exception cref="InvalidOperationException">There are no keys and there is no such item.</exception>
    public List<QueryItem> GetHashedQueryItems(string key, IEnumerable<QueryItem> items)
    {
        if (HasPublicAndPrivateKeys)
            items = items.Append(new QueryItem(FormSignature.PublicKeyField, PublicKey));

        var sorted = items.OrderBy(item => item.Name, FormSignature.FieldOrder).ToList();
        var values = sorted.Select(item => item.Value.Value);
        var hash = HasPublicAndPrivateKeys
            ? FormSignature.Keyed(values, PrivateKey)
            : FormSignature.Unkeyed(values, sorted.First(item => item.Name == key).Value);
        return [.. sorted, new QueryItem(FormSignature.HashField, hash)];
    }
}

namespace DmFrameworks.Networking;

/// <summary>Signs maps of parameters. A signed map iterates in the order of its names, "hash" among them.</summary>
public static class ServerRequestUtils
{
    /// <summary>Signs with a pair of keys. Only the public one is sent.</summary>
    /// <exception cref="ArgumentException">A key is empty, or a parameter has the name of a signing field.</exception>
    public static SortedDictionary<string, string> HashedQueryItems(
        IReadOnlyDictionary<string, string> parameters, string publicKey, string privateKey)
    {
        ArgumentException.ThrowIfNullOrEmpty(publicKey);
        ArgumentException.ThrowIfNullOrEmpty(privateKey);

        var fields = Sort(parameters);
        fields.Add(FormSignature.PublicKeyField, publicKey);
        fields.Add(FormSignature.HashField, FormSignature.Keyed(fields.Values, privateKey));
        return fields;
    }

    /// <summary>Signs without keys, salted with the parameter named <paramref name="key"/>.</summary>
    /// <exception cref="KeyNotFoundException">There is no such parameter.</exception>
    public static SortedDictionary<string, string> HashedQueryItems(
        IReadOnlyDictionary<string, string> parameters, string key)
    {
        var fields = Sort(parameters);
        fields.Add(FormSignature.HashField, FormSignature.Unkeyed(fields.Values, parameters[key]));
        return fields;
    }

    public static WebForm RequestFormFromParameters(IReadOnlyDictionary<string, string> parameters)
    {
        var form = new WebForm();
        foreach (var (name, value) in parameters)
            form.AddField(name, value);
        return form;
    }

    private static SortedDictionary<string, string> Sort(IReadOnlyDictionary<string, string> parameters) =>
        new(parameters.ToDictionary(), FormSignature.FieldOrder);
}

namespace DmFrameworks.Networking;

/// <summary>An address without a query, and the fields that go to it.</summary>
public sealed class UrlComponents(string host, Query query)
{
    public string Url => host;

    public Query Query => query;

    public string GetFullUrl() => Join(query);

    public WebForm GetFormData()
    {
        var form = new WebForm();
        foreach (var item in query.QueryItems)
            form.AddField(item.Name, item.Value);
        return form;
    }

    /// <summary>The full address with its key and signature masked.</summary>
    internal string GetUrlForLog() => Join(new Query([.. query.QueryItems.Select(Mask)]));

    private static QueryItem Mask(QueryItem item) =>
        item.Name is FormSignature.PublicKeyField or FormSignature.HashField ? new QueryItem(item.Name, "***") : item;

    private string Join(Query fields) => Url.EndsWith('/') ? $"{Url}?{fields}" : $"{Url}/?{fields}";
}

namespace DmFrameworks.Services;

/// <summary>The address of an endpoint.</summary>
public sealed record ServiceConfig
{
    public string Scheme { get; init; } = "https";

    /// <summary>The server's host. Without one a request fails and touches no network.</summary>
    public string RootUrl { get; init; } = "";

    public string ServicePath { get; init; } = "dunmoralFlights/getData.php";

    /// <summary>An endpoint under a base address such as <c>https://host</c>, which may be absent.</summary>
    public static ServiceConfig At(string? server, string servicePath) =>
        server?.Split("://", 2) is [var scheme, var rootUrl]
            ? new ServiceConfig { Scheme = scheme, RootUrl = rootUrl, ServicePath = servicePath }
            : new ServiceConfig { ServicePath = servicePath };

    public override string ToString() => $"{Scheme}://{RootUrl}/{ServicePath}";
}

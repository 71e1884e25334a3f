/*
 * Loads the optional service settings from a JSON file into an object whose properties can be set
 * only while it is built. Load parses the file and hands the root element to Read, which fills the
 * properties through two local functions: Text for plain values, and Address, which builds on
 * Text, for servers and pages. The result is all or nothing: one bad member throws out of Read,
 * and Load then returns settings with nothing set.
 */
using System.Text.Json;

namespace Ashgrove.Platform;

/// <summary>
/// The addresses and keys of <c>services.json</c>. Each is optional. A server is a base address without a closing
/// slash, to which the code adds its path.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    public string? FlightServer { get; init; }

    public string? FlightPublicKey { get; init; }

    public string? FlightPrivateKey { get; init; }

    public string? LogServer { get; init; }

    public string? CountryServer { get; init; }

    public string? CountryHash { get; init; }

    public string? AnalyticsBackend { get; init; }

    public string? AnalyticsApiKey { get; init; }

    public string? WebPages { get; init; }

    public string? AdSdkKey { get; init; }

    public string? AdUnitBanner { get; init; }

    public string? AdUnitInterstitial { get; init; }

    public string? AdUnitRewarded { get; init; }

    public string? AttributionKey { get; init; }

    /// <summary>A file that isn't valid counts as absent, and <paramref name="problem"/> says why.</summary>
    public static ServiceSettings Load(string path, out string? problem)
    {
        problem = null;
        // A missing file is no problem: the caller gets empty settings and a null problem.
        if (!File.Exists(path))
            return new ServiceSettings();

        try
        {
            // Read must finish before the document is disposed, as its elements can't be used
            // afterwards. The strings taken from them can.
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return Read(document.RootElement);
        }
        catch (JsonException exception)
        {
            // The parser's own message quotes the text, which may be a key.
            problem = $"it is not valid JSON (line {exception.LineNumber + 1})";
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException
                                          || AtomicFile.IsFileError(exception))
        {
            problem = exception.Message;
        }

        return new ServiceSettings();
    }

    private static ServiceSettings Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("it must hold one JSON object");

        return new ServiceSettings
        {
            FlightServer = Address("flightServer"),
            FlightPublicKey = Text("flightPublicKey"),
            FlightPrivateKey = Text("flightPrivateKey"),
            LogServer = Address("logServer"),
            CountryServer = Address("countryServer"),
            CountryHash = Text("countryHash"),
            AnalyticsBackend = Address("analyticsBackend"),
            AnalyticsApiKey = Text("analyticsApiKey"),
            WebPages = Address("webPages"),
            AdSdkKey = Text("adSdkKey"),
            AdUnitBanner = Text("adUnitBanner"),
            AdUnitInterstitial = Text("adUnitInterstitial"),
            AdUnitRewarded = Text("adUnitRewarded"),
            AttributionKey = Text("attributionKey"),
        };

        string? Text(string name)
        {
            // Names match by exact case, and the last of duplicate members counts. A JSON null is
            // the same as a missing member.
            if (!root.TryGetProperty(name, out var member) || member.ValueKind == JsonValueKind.Null)
                return null;
            if (member.ValueKind != JsonValueKind.String)
                throw new FormatException($"\"{name}\" must be text");

            // Blank text counts as absent: " abc " gives "abc", "   " gives null.
            return member.GetString()?.Trim() is { Length: > 0 } text ? text : null;
        }

        // Strips every closing slash, so "/api//" at the end becomes "/api".
        string? Address(string name) => Text(name) switch
        {
            null => null,
            var text when Urls.IsWebAddress(text) => text.TrimEnd('/'),
            _ => throw new FormatException($"\"{name}\" must be an http or https address"),
        };
    }
}

namespace DmFrameworks.Flights;

/// <summary>Where a flight is kept, and how requests for a new one are signed.</summary>
public sealed class FlightConfigSettings(
    string persistentFileName,
    string persistentFileExtension,
    string persistentFolder,
    string binaryFolder,
    string? publicKey,
    string? privateKey,
    string statusValueDebug,
    string statusValueLive) : DataAsset
{
    public string PersistentFile => $"{persistentFileName}.{persistentFileExtension}";

    public string PersistentFolder => persistentFolder;

    /// <summary>The whole resource path of the built-in copy.</summary>
    public string BinaryFolder => binaryFolder + persistentFileName;

    public string PublicKey => publicKey ?? "";

    public string PrivateKey => privateKey ?? "";

    /// <summary>The flight that a debug build asks for.</summary>
    public string StatusValueDebug => statusValueDebug;

    /// <summary>The flight that a release build asks for.</summary>
    public string StatusValueLive => statusValueLive;
}

namespace _Ashgrove.Systems.CrossPromo;

/// <summary>The cached list of promoted games. The fields are the file's members.</summary>
public sealed class CrossPromoSaveFileData
{
    public List<CrossPromoGame>? saveData;
    public string? lastUpdateHash;

    public static string FullPath => SaveFacility.PathOf("Flight Cache/dmDeals.json");

    /// <summary>The list without the holes that a damaged file may have.</summary>
    internal List<CrossPromoGame> Games() => [.. saveData?.OfType<CrossPromoGame>() ?? []];
}

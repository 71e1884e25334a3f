namespace Dunmoral.Obrel;

/// <summary>Asks an editor to make an asset of the marked type when the project has none.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class AutoCreateAssetAttribute : Attribute
{
    public AutoCreateAssetAttribute(string? path) => Path = Paths.DetectAssetPathAssumptions(path);

    public AutoCreateAssetAttribute(bool doIt) => Path = doIt ? "" : null;

    /// <summary>Where the asset goes: the empty text for the usual place, null for nowhere.</summary>
    public string? Path { get; }
}

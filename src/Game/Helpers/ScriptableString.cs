namespace Ashgrove.Scriptable;

/// <summary>A text that is shared as an asset.</summary>
public sealed class ScriptableString : DataAsset
{
    public string value = "";
}

namespace Ashgrove.Platform;

/// <summary>Marks that tell tools how to treat an object. They change nothing in a running game.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    Hidden = 1,
    NotSavedInEditor = 4,
    NotSavedInBuild = 16,
    KeptWhenUnreferenced = 32,
    NeverSaved = NotSavedInEditor | NotSavedInBuild | KeptWhenUnreferenced,
}

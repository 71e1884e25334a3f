namespace Dunmoral.Obrel;

/// <summary>How an object under an editor's inspector relates to templates.</summary>
public enum PrefabKind
{
    None,
    Regular,
    Variant,
    PrefabInstance,
    PrefabAsset,
    InstanceInScene,
    InstanceInPrefab,
    NonPrefabInstance,
    PrefabInstanceAndNonPrefabInstance,
}

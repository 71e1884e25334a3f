namespace Ashgrove;

/// <summary>Loads each sprite on first use and keeps it until it is released. A failed load is kept too.</summary>
public static class SpriteAssetLoader
{
    private static readonly Dictionary<SpriteReference, Sprite?> AsyncHandles = [];

    public static Sprite? LoadAsset(SpriteReference? reference)
    {
        if (reference is null)
            return null;

        if (!AsyncHandles.TryGetValue(reference, out var sprite))
            AsyncHandles[reference] = sprite = reference.Load();
        return sprite;
    }

    public static void ReleaseAsset(SpriteReference? reference)
    {
        if (reference is not null && AsyncHandles.Remove(reference, out var sprite))
            sprite?.DestroyNow();
    }

    public static void ReleaseAll()
    {
        foreach (var sprite in AsyncHandles.Values)
            sprite?.DestroyNow();
        AsyncHandles.Clear();
    }
}

namespace Dunmoral.Obrel;

/// <summary>An editor's services as a running game sees them: fixed answers, and nothing to point at.</summary>
public static class EditorBridge
{
    public const bool IS_EDITOR = false;
    public const bool IS_DEBUG = false;

    /// <summary>Points an object out to whoever is editing.</summary>
    public static void Ping(EngineObject? obj)
    {
    }

    public static void Ping(int instanceId)
    {
    }

    public static void BrowseToPersistentDataPath()
    {
    }

    public static bool IsMainAsset(EngineObject? asset) => asset is { IsAlive: true };

    public static bool TrySetPreloadedAsset(EngineObject? asset, bool set) => true;
}

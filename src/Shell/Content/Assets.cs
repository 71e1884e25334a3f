namespace Ashgrove.Content;

/// <summary>The assets that several scenes share.</summary>
public static class Assets
{
    public static GameSettings GameSettings { get; } = new();
}

namespace Ashgrove.Platform;

/// <summary>An app: its identity, its content and its start-up steps, which run in the order they stand here.</summary>
public sealed record AppDefinition
{
    /// <summary>The package id.</summary>
    public required string Identifier { get; init; }

    public required string Name { get; init; }

    public required string Version { get; init; }

    /// <summary>The text resource at a path inside the app, or null.</summary>
    public Func<string, string?> TextResources { get; init; } = _ => null;

    public IReadOnlyList<Action> AfterLoad { get; init; } = [];

    /// <summary>The assets that are enabled at launch.</summary>
    public Func<IEnumerable<DataAsset>> PreloadedAssets { get; init; } = () => [];

    public IReadOnlyList<Action> BeforeSplash { get; init; } = [];

    public IReadOnlyList<Action> BeforeScene { get; init; } = [];

    /// <summary>The scenes by build index. The first is loaded at launch.</summary>
    public required IReadOnlyList<SceneRecipe> Scenes { get; init; }

    public IReadOnlyList<Action> AfterScene { get; init; } = [];
}

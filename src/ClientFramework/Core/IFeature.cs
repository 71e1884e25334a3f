using DmFrameworks.Context;

namespace DmFrameworks.Core;

/// <summary>A piece of the framework that an app may switch on.</summary>
public interface IFeature
{
    bool IsEnabled { get; set; }

    /// <returns>The feature itself.</returns>
    IFeature Init(IContext context);
}

/// <summary>A feature with work in every frame.</summary>
public interface IUpdatableFeature
{
    void OnUpdate(float deltaTime);
}

/// <summary>A feature that hears when the app goes to the background.</summary>
public interface IPausableFeature
{
    void OnPause();
}

/// <summary>A feature that hears when the app comes back.</summary>
public interface IResumableFeature
{
    void OnResume();
}

/// <summary>A feature with something to release.</summary>
public interface IDestroyableFeature
{
    void OnDestroy();
}

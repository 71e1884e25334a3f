namespace Ashgrove.UI;

/// <summary>How the banners take turns.</summary>
/// <param name="Delay">The seconds before the first banner.</param>
/// <param name="Duration">The seconds that each banner stays.</param>
/// <param name="FirstRate">The chance that the first banner is the promotion.</param>
/// <param name="ReappearanceRate">The chance of the promotion at each later change.</param>
public readonly record struct BannerControllerConfig(
    float Delay, float Duration, float FirstRate, float ReappearanceRate);

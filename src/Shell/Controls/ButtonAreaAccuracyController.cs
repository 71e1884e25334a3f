namespace Ashgrove.UI;

/// <summary>Makes a button ignore taps on those pixels of its image whose alpha is below a threshold.</summary>
public sealed class ButtonAreaAccuracyController(Image buttonImage, float minThreshold) : Component
{
    private readonly Image _buttonImage = buttonImage;
    private readonly float _minThreshold = minThreshold;

    protected override void OnStart() => _buttonImage.AlphaHitThreshold = _minThreshold;
}

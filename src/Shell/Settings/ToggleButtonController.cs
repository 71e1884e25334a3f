namespace Ashgrove.UI;

/// <summary>An on/off switch that shows its state by a sprite and by one of two labels.</summary>
public sealed class ToggleButtonController(
    Image toggleButtonImage,
    Sprite toggleEnabledSprite,
    Sprite toggleDisabledSprite,
    SceneObject toggleOnLabel,
    SceneObject toggleOffLabel) : Component
{
    private readonly Image _toggleButtonImage = toggleButtonImage;
    private readonly Sprite _toggleEnabledSprite = toggleEnabledSprite;
    private readonly Sprite _toggleDisabledSprite = toggleDisabledSprite;
    private readonly SceneObject _toggleOnLabel = toggleOnLabel;
    private readonly SceneObject _toggleOffLabel = toggleOffLabel;
    private bool _isEnabled;

    /// <summary>Raised with the new state when the player has flipped the switch.</summary>
    public event Action<bool>? OnToggle;

    public void HandleToggleButtonPressedEvent()
    {
        UpdateToggleButtonImage(!_isEnabled);
        OnToggle?.Invoke(_isEnabled);
    }

    /// <summary>Sets the state and shows it, without telling anyone.</summary>
    public void UpdateToggleButtonImage(bool isEnabled)
    {
        _isEnabled = isEnabled;
        _toggleButtonImage.Sprite = isEnabled ? _toggleEnabledSprite : _toggleDisabledSprite;
        UpdateToggleLabel(isEnabled);
    }

    public void UpdateToggleLabel(bool isEnabled)
    {
        _toggleOnLabel.IsActive = isEnabled;
        _toggleOffLabel.IsActive = !isEnabled;
    }
}

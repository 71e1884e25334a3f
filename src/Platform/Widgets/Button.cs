namespace Ashgrove.Platform;

/// <summary>Makes its object pressable wherever an image on it or under it catches the pointer.</summary>
public sealed class Button(Action onPress) : Component
{
    private const float HoverStrength = 0.1f;
    private const float PressStrength = 0.25f;
    private const float FlashSeconds = 0.1f;
    private const float DisabledOpacity = 0.4f;

    private double _flashEndsAt;

    /// <summary>The key that presses the button, as long as a tap could reach it.</summary>
    public Key Shortcut { get; init; }

    /// <summary>Fires when the pointer goes down, instead of when it comes up on the button.</summary>
    public bool FiresOnPointerDown { get; init; }

    /// <summary>Laid faintly over the object's image on hover, and more strongly on a press.</summary>
    public Color HighlightColor { get; init; } = Color.Black;

    /// <summary>When false the button is faded and ignores presses.</summary>
    public bool IsInteractable { get; init; } = true;

    internal bool CanBePressed => IsInteractable && IsActiveAndEnabled;

    /// <summary>The flash shows a press that is too short to be seen otherwise: a key's, or a quick tap's.</summary>
    internal void Press()
    {
        _flashEndsAt = Time.UnscaledTime + FlashSeconds;
        Guard.Raise(onPress);
    }

    protected override void OnWake()
    {
        if (!IsInteractable)
            SceneObject.Opacity = DisabledOpacity;
    }

    protected override void OnUpdate()
    {
        var isHovered = Pointer.Hovered == this;
        var isDown = Time.UnscaledTime < _flashEndsAt || (isHovered && Pointer.Held == this);
        Highlight(isDown ? PressStrength : isHovered ? HoverStrength : 0);
    }

    protected override void OnDisable()
    {
        _flashEndsAt = 0;
        Highlight(0);
    }

    private void Highlight(float strength) =>
        SceneObject.Find<Image>()?.Highlight = HighlightColor with { A = strength };
}

using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>A dialog that is known by a fixed id.</summary>
public interface IPopup
{
    string ID { get; }

    /// <summary>Refreshes texts that don't follow the language by themselves.</summary>
    void Localize();

    void Display(bool shouldDisplay);

    /// <summary>Hides the popup and announces that it was closed.</summary>
    void Dismiss();
}

/// <summary>A popup that shows and hides by switching its own object.</summary>
public abstract class Popup(OnGameEvent onPopupDismissedEvent) : Component, IPopup
{
    private readonly OnGameEvent _onPopupDismissedEvent = onPopupDismissedEvent;

    public abstract string ID { get; }

    /// <summary>Does nothing unless overridden: translated labels follow the language by themselves.</summary>
    public virtual void Localize()
    {
    }

    public virtual void Display(bool shouldDisplay) => SceneObject.IsActive = shouldDisplay;

    public virtual void Dismiss()
    {
        Display(false);
        _onPopupDismissedEvent.Raise(new OnGameEventArgs());
    }
}

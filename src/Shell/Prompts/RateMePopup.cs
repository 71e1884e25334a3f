using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>Asks the player to rate the game in the store.</summary>
public sealed class RateMePopup(OnGameEvent onPopupDismissedEvent) : Popup(onPopupDismissedEvent)
{
    public override string ID => PopupIds.RateMePopupId;

    /// <summary>Opens the store page. The popup stays open.</summary>
    public void HandleConfirmButtonPressedEvent() => URLRequestHandler.SendWebRequestForRateMe();

    public void HandleDismissButtonPressedEvent() => Dismiss();
}

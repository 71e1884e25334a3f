using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>Tells the player that the store has a newer build.</summary>
public sealed class AppUpdatePopup(OnGameEvent onPopupDismissedEvent) : Popup(onPopupDismissedEvent)
{
    public override string ID => PopupIds.AppUpdatePopupId;

    public void OnUpdateButtonPressedEvent()
    {
        URLRequestHandler.SendWebRequestForAppUpdate();
        Dismiss();
    }

    public void OnCloseButtonPressedEvent() => Dismiss();
}

using _Ashgrove.Systems.Singleton;
using Ashgrove.UI;
using Plover.Utils.Events;

namespace _Ashgrove.Systems.CrossPromo;

/// <summary>The daily popup that invites the player to the promoted game.</summary>
public sealed class CrossPromoPopupController(OnGameEvent onPopupDismissedEvent) : Popup(onPopupDismissedEvent)
{
    public override string ID => PopupIds.CrossPromoPopupId;

    /// <summary>Opens the store page. The popup stays open.</summary>
    public void OnContinueButtonPressed() => SingletonComponent.GetInstance<CrossPromoManager>()?.OpenPromotionalApp();

    public void OnCloseButtonPressed() => Dismiss();
}

/*
 * Holds the keys that popups return from ID and PopupManager uses in its dictionary, where adding
 * a second popup with the same id would throw.
 */
namespace Ashgrove.UI;

/// <summary>The ids under which <see cref="PopupManager"/> knows the popups.</summary>
public static class PopupIds
{
    public const string GameOverPopupId = "popup.game_over";
    public const string GameSettingsPopupId = "popup.game_settings";
    public const string LocalizationPopupId = "popup.localization";
    public const string RateMePopupId = "popup.rate_me";
    public const string AppUpdatePopupId = "popup.app_update";
    public const string CrossPromoPopupId = "popup.cross_promo";
}

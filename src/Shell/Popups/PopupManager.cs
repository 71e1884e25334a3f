using System.Collections;
using _Ashgrove.Systems.Log;
using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>
/// Creates the scene's popups and shows them by id, a later one of the list over an earlier one. It also dims the
/// screen behind full-screen advertisements.
/// </summary>
public sealed class PopupManager(
    IReadOnlyList<Template> popups,
    Image overlay,
    OnGameEvent onInterstitialAdDisplayReady,
    OnGameEvent onRewardedVideoAdDisplayReady) : Component
{
    public const float OverlayFadeDuration = 0.5f;

    private readonly IReadOnlyList<Template> _popups = popups;
    private readonly Image _overlay = overlay;
    private readonly OnGameEvent _onInterstitialAdDisplayReady = onInterstitialAdDisplayReady;
    private readonly OnGameEvent _onRewardedVideoAdDisplayReady = onRewardedVideoAdDisplayReady;
    private readonly Dictionary<string, IPopup> _popupInstances = [];
    private Routine? _fade;

    /// <summary>Shows the popup at once, whether or not another is showing.</summary>
    public void ShowPopupWithId(string id)
    {
        if (!_popupInstances.TryGetValue(id, out var popup))
        {
            Logger.Log("Popup not found!", this);
            return;
        }

        popup.Display(true);
        Logger.Log("Popup displayed.", this);
    }

    /// <summary>Hides every popup without announcing a dismissal.</summary>
    public void HideAllPopups()
    {
        foreach (var popup in _popupInstances.Values)
            popup.Display(false);
    }

    public void HandleLoseGameEvent(OnGameEventArgs? _) => ShowPopupWithId(PopupIds.GameOverPopupId);

    public void HandleSettingsButtonPressedEvent(OnGameEventArgs? _) => ShowPopupWithId(PopupIds.GameSettingsPopupId);

    public void HandleLanguageButtonPressedEvent(OnGameEventArgs? _) => ShowPopupWithId(PopupIds.LocalizationPopupId);

    public void HandleRateMePopupDisplayRequestEvent(OnGameEventArgs? _) => ShowPopupWithId(PopupIds.RateMePopupId);

    public void HandleForceAppUpdateAllowedEvent(OnGameEventArgs? _) => ShowPopupWithId(PopupIds.AppUpdatePopupId);

    /// <summary>Only traces the dismissal: popups never wait for each other, so none is next.</summary>
    public void HandlePopupDismissedEvent(OnGameEventArgs? _) => Logger.Log("Popup dismissed.", this);

    public void HandleInterstitialAdDisplayAttemptEvent(OnGameEventArgs? _) => DimFor(_onInterstitialAdDisplayReady);

    public void HandleRewardedVideoAdDisplayAttemptEvent(OnGameEventArgs? _) => DimFor(_onRewardedVideoAdDisplayReady);

    public void HandleInterstitialAdDismissedEvent(OnGameEventArgs? _) => ReplaceFade(FadeOut());

    public void HandleRewardedVideoAdDismissed(OnGameEventArgs? _) => ReplaceFade(FadeOut());

    protected override void OnStart()
    {
        foreach (var template in _popups)
        {
            if (template.Instantiate(SceneObject).Find<IPopup>() is not { } popup)
                continue;

            popup.Display(false);
            _popupInstances.Add(popup.ID, popup);
        }
    }

    // The advertisement doesn't wait for the fade.
    private void DimFor(OnGameEvent displayReady)
    {
        _overlay.SceneObject.IsActive = true;
        ReplaceFade(Tween.Ease(0, 1, OverlayFadeDuration, SetOverlayAlpha));
        displayReady.Raise(new OnGameEventArgs());
    }

    private IEnumerator FadeOut()
    {
        yield return Tween.Ease(_overlay.Color.A, 0, OverlayFadeDuration, SetOverlayAlpha);
        _overlay.SceneObject.IsActive = false;
    }

    private void ReplaceFade(IEnumerator fade)
    {
        _fade?.Stop();
        _fade = StartRoutine(fade);
    }

    private void SetOverlayAlpha(float alpha) => _overlay.Color = _overlay.Color with { A = alpha };
}

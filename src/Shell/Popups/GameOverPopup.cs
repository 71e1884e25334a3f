/*
 * Runs a timed dialog. Display(true) starts RunTimer, which first shows the message and raises the
 * interaction event, then calls Dismiss. The close button takes the same two steps at once, while
 * a game reset only dismisses. These ways of closing meet in Dismiss, which reaches Display(false)
 * through the base class and so also ends the timer.
 */
using System.Collections;
using _Ashgrove.Systems.CrossPromo;
using _Ashgrove.Systems.Singleton;
using Plover.Utils.Events;

namespace Ashgrove.UI;

/// <summary>Shown after a loss. It lets the player act again after 2 seconds and closes itself after 5.</summary>
public sealed class GameOverPopup(
    SceneObject message,
    OnGameEvent onInteractionAllowedEvent,
    OnGameEvent onGameOverPopupDismissedEvent,
    OnGameEvent onPopupDismissedEvent) : Popup(onPopupDismissedEvent)
{
    private static readonly WaitForSeconds UntilInteraction = new(2);
    /// <summary>
    /// Counted from the end of the first wait, so closing comes 2 + 3 = 5 seconds after showing.
    /// </summary>
    private static readonly WaitForSeconds UntilClosing = new(3);

    private readonly SceneObject _message = message;
    private readonly OnGameEvent _onInteractionAllowedEvent = onInteractionAllowedEvent;
    private readonly OnGameEvent _onGameOverPopupDismissedEvent = onGameOverPopupDismissedEvent;

    public override string ID => PopupIds.GameOverPopupId;

    public override void Display(bool shouldDisplay)
    {
        base.Display(shouldDisplay);
        // Showing the popup again restarts the count from zero, and hiding it keeps an old timer
        // from dismissing it later.
        StopAllRoutines();
        if (shouldDisplay)
            StartRoutine(RunTimer());
    }

    public override void Dismiss()
    {
        SingletonComponent.GetInstance<CrossPromoManager>()?.TryShowingDailyCrossPromoPopup();
        // Hides the popup and raises the general dismissal event, before this popup's own event
        // below.
        base.Dismiss();
        // Hidden again so that the next showing starts without the message until its first wait is
        // over.
        _message.IsActive = false;
        _onGameOverPopupDismissedEvent.Raise(new OnGameEventArgs());
    }

    /// <summary>Closing stops the timer, so the controls have to be given back here.</summary>
    public void HandleCloseButtonPressedEvent()
    {
        AllowInteraction();
        Dismiss();
    }

    public void HandleGameResetEvent(OnGameEventArgs? _)
    {
        // A reset while the popup is hidden raises no dismissal events and asks for no promotion.
        if (SceneObject.IsActive)
            Dismiss();
    }

    private IEnumerator RunTimer()
    {
        yield return UntilInteraction;
        AllowInteraction();
        yield return UntilClosing;
        Dismiss();
    }

    private void AllowInteraction()
    {
        _message.IsActive = true;
        _onInteractionAllowedEvent.Raise(new OnGameEventArgs());
    }
}

/*
 * Names each translated text by the key under which the resource files store it. Ui.Text takes
 * such a key for its label, and Languages.LookUp finds the text in the resources of one locale,
 * giving null if the key is missing there. The compiler can't check a key against those files, so
 * a changed value must be changed in all of them too.
 */
namespace Ashgrove.Content;

/// <summary>The keys of the translated texts. Every file in <c>Texts</c> has all of them.</summary>
public static class TextKeys
{
    /// <summary>
    /// The part before the dot names the group. Words within a part are joined by an underscore, as
    /// in game_over.new_best, and case matters in the lookup.
    /// </summary>
    public const string HudScore = "hud.score";
    public const string HudBest = "hud.best";
    public const string HudReady = "hud.ready";
    public const string HudPaused = "hud.paused";
    public const string HudResume = "hud.resume";

    public const string GameOverTitle = "game_over.title";
    public const string GameOverMessage = "game_over.message";
    public const string GameOverNewBest = "game_over.new_best";

    public const string CommonClose = "common.close";

    /// <summary>
    /// PopupFrame passes its title key to Ui.Text, which also names the scene object after the key.
    /// </summary>
    public const string SettingsTitle = "settings.title";
    public const string SettingsSound = "settings.sound";
    public const string SettingsVibration = "settings.vibration";
    public const string SettingsNotifications = "settings.notifications";
    public const string SettingsOn = "settings.on";
    public const string SettingsOff = "settings.off";
    public const string SettingsMoreGames = "settings.more_games";
    public const string SettingsRateUs = "settings.rate_us";
    public const string SettingsHelp = "settings.help";
    public const string SettingsTerms = "settings.terms";

    public const string LanguageTitle = "language.title";
    public const string LanguageConfirm = "language.confirm";

    public const string RateTitle = "rate.title";
    public const string RateMessage = "rate.message";
    public const string RateConfirm = "rate.confirm";

    public const string UpdateTitle = "update.title";
    public const string UpdateMessage = "update.message";
    public const string UpdateConfirm = "update.confirm";

    public const string PromoTitle = "promo.title";
    public const string PromoMessage = "promo.message";
    public const string PromoPlay = "promo.play";

    public const string AdPlaceholder = "ad.placeholder";
    public const string AdReward = "ad.reward";

    public const string ChatTitle = "chat.title";
    public const string ChatUnavailable = "chat.unavailable";

    public const string NotificationComeBack = "notification.come_back";
}

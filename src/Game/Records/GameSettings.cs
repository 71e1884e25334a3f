using _Ashgrove.Systems.Log;

namespace Ashgrove;

/// <summary>Holds the player's switches: loaded when the asset is enabled, saved at every change.</summary>
public sealed class GameSettings : DataAsset
{
    public const string ConfigSavePath = "GameSettingsConfig";

    private GameSettingsConfig? _config;

    /// <summary>The current record. A reader that comes before the asset is enabled has it loaded.</summary>
    public GameSettingsConfig Config => _config ??= Read();

    /// <summary>A missing or unreadable file gives all switches on, and is written at once.</summary>
    public void Load() => _config = Read();

    public void Save(GameSettingsConfig config)
    {
        var (_, message) = SaveFacility.Save(config, SaveFacility.PathOf(ConfigSavePath));
        Logger.Log(message, this);
    }

    public void UpdateSoundToggleValue(bool value)
    {
        Config.SoundEnabled = value;
        Save(Config);
    }

    public void UpdateVibrationsToggleValue(bool value)
    {
        Config.VibrationsEnabled = value;
        Save(Config);
    }

    public void UpdateNotificationsToggleValue(bool value)
    {
        Config.NotificationsEnabled = value;
        Save(Config);
    }

    protected override void OnEnable() => Load();

    private GameSettingsConfig Read()
    {
        var (config, message) = SaveFacility.LoadOrCreate<GameSettingsConfig>(SaveFacility.PathOf(ConfigSavePath));
        Logger.Log(message, this);
        return config;
    }
}

namespace Ashgrove;

/// <summary>The player's three switches, as they are stored.</summary>
public sealed class GameSettingsConfig
{
    public bool SoundEnabled = true;
    public bool VibrationsEnabled = true;
    public bool NotificationsEnabled = true;
}

namespace Ashgrove.Chat;

/// <summary>The way into the support chat. It starts the library on first use.</summary>
public static class ParleyboxManager
{
    private const string Username = "Ashgrove User ";

    public static bool IsParleyboxInitialized => ParleyboxPlugin.IsInit;

    /// <summary>Also opens the chat, if the app was opened from one of its notifications.</summary>
    public static void InitParleybox()
    {
        if (IsParleyboxInitialized)
            return;

        ParleyboxPlugin.Init(Username);
        if (ParleyboxPlugin.IsTapRemoteNotification())
            ParleyboxPlugin.OpenParleybox();
    }

    public static void OpenParleybox()
    {
        InitParleybox();
        ParleyboxPlugin.OpenParleybox();
        PlatformLog.Info("Open parleybox");
    }
}

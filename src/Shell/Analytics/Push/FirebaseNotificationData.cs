namespace Dunmoral.Analytics;

/// <summary>What a push message carries for the game: its "value" under its "type", when it has both.</summary>
public sealed class FirebaseNotificationData
{
    public const string TYPE_KEY = "type";
    public const string VALUE_KEY = "value";

    public readonly Dictionary<string, object?> CustomData = [];

    public FirebaseNotificationData(MessageReceivedEventArgs message)
    {
        if (message.Data.TryGetValue(TYPE_KEY, out var type) && message.Data.TryGetValue(VALUE_KEY, out var value))
            CustomData[type] = value;
    }
}

namespace Dunmoral.Vyr;

public sealed partial class Halvane
{
    private static readonly HashMap<string, EventBuilder> s_TemplateEvents = [];

    /// <summary>Every log from now on carries a copy of these as "custom_dimensions".</summary>
    public static IDictionary<string, object?> Dimensions => Schema.Dimensions;

    /// <summary>Logs the template of that name, or else an event without attributes.</summary>
    public static void LogEvent(string eventName) => GetEventTemplate(eventName).LogNow();

    /// <summary>A new event, copied from the template <paramref name="basedOn"/> if there is one.</summary>
    public static EventBuilder BuildEvent(string eventName, string? basedOn = null) =>
        BuildEvent(eventName, s_TemplateEvents[basedOn]);

    /// <summary>A new event that starts as a copy of another.</summary>
    public static EventBuilder BuildEvent(string eventName, EventBuilder basedOn) =>
        basedOn.EventName.IsEmpty() ? new EventBuilder(eventName) : basedOn.MakeClone(eventName);

    /// <summary>The stored template of that name, or else a new event.</summary>
    public static EventBuilder GetEventTemplate(string eventName) =>
        s_TemplateEvents.TryGetValue(eventName, out var template) ? template : new EventBuilder(eventName);

    /// <summary>Uploads the waiting logs at once. The policy says what becomes of them if that fails.</summary>
    public static void SendLogsNow(EgressFailurePolicy onFailure = EgressFailurePolicy.Default) =>
        s_LogQueue?.PostQueueNow(s_Endpoints, onFailure);

    internal static void ReceiveLogEvent(ref EventBuilder builder)
    {
        if (s_DisableLocalCollection)
            return;

        var log = Schema.MakeEvent(builder, s_SessionMan.IncrementEventCounter());
        if (!builder.IsTemplate)
            builder.ReturnMaps();
        s_LogQueue?.Receive(log);
    }

    internal static void ReceiveEventTemplate(ref EventBuilder builder)
    {
        if (!s_DisableLocalCollection)
            s_TemplateEvents[builder.EventName] = builder;
    }

    internal static bool DeleteEventTemplate(string eventName)
    {
        if (!s_TemplateEvents.Pop(eventName, out var template))
            return false;

        template.ReturnMaps();
        return true;
    }

    /// <summary>Corrects a base field in the waiting logs that have it.</summary>
    internal static void BackFillSchemaValue(Schema.Base key, object? value) =>
        s_LogQueue?.RemapBaseValue(key.ToString(), value);
}

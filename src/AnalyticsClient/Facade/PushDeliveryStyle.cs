namespace Dunmoral.Vyr;

/// <summary>How the user lets push messages be shown.</summary>
public enum PushDeliveryStyle
{
    Disabled,
    Quietly,
    Prominently,
}

/// <summary>The backend's words for the push styles.</summary>
public static class PushDeliveryStyles
{
    /// <summary>The text that is sent as "push_status".</summary>
    public static string ToValue(this PushDeliveryStyle style) => style switch
    {
        PushDeliveryStyle.Quietly => "Enabled (delivered quietly)",
        PushDeliveryStyle.Prominently => "Enabled (prominent)",
        _ => "Disabled",
    };
}

namespace DmFrameworks.Core;

/// <summary>The device's identifier, read once per run outside the editor.</summary>
public static class UserIdentity
{
    private static string? _uniqueIdentifier;

    public static string UniqueIdentifier =>
        App.IsEditor ? Device.Facts.UniqueId : _uniqueIdentifier ??= Device.Facts.UniqueId;
}

namespace Monetization.Ads;

/// <summary>For callbacks that may run only once.</summary>
internal static class Once
{
    /// <summary>Empties the slot before the action runs, so that the action may begin another show.</summary>
    public static Action? Take(ref Action? slot)
    {
        var action = slot;
        slot = null;
        return action;
    }
}

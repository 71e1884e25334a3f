namespace Ashgrove.Platform;

/// <summary>The components that get callbacks, in the order they were enabled.</summary>
internal static class EnabledComponents
{
    // Disabled components stay until the sweep, so that callbacks may switch anything during a walk.
    private static readonly List<Component> Listed = [];

    public static void Add(Component component)
    {
        if (component.IsListed)
            return;

        component.IsListed = true;
        Listed.Add(component);
    }

    /// <summary>Calls every enabled component, also those that the walk itself enables.</summary>
    public static void Call(Action<Component> callback)
    {
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i].IsActiveAndEnabled)
                Guard.Run(Listed[i], callback);
        }
    }

    public static void Sweep() => Listed.RemoveAll(static component =>
    {
        component.IsListed = component.IsActiveAndEnabled;
        return !component.IsListed;
    });
}

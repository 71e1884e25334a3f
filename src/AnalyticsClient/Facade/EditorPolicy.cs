namespace Dunmoral.Vyr;

/// <summary>Which endpoints the client uses inside an editor. A player's app never asks.</summary>
public enum EditorPolicy
{
    /// <summary>The app's own.</summary>
    None,

    /// <summary>None at all.</summary>
    Pass,

    /// <summary>The editor's, where they are set, and else the app's own.</summary>
    Override,
}

namespace Ashgrove.Platform;

/// <summary>The keys that the app uses.</summary>
public enum Key
{
    None,
    Up,
    Down,
    Left,
    Right,
    Space,
    Escape,
    Enter,
    Backspace,
    F,
    F12,
}

/// <summary>Something that takes the whole keyboard while it is being typed into.</summary>
public interface IKeyboardTarget
{
    void OnKey(Key key);

    void OnText(string text);
}

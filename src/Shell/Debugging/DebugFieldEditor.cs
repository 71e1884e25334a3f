using Ashgrove.Content;

namespace Ashgrove.Debugging;

/// <summary>Takes the keyboard while one field of the debug panel is being typed into.</summary>
internal sealed class DebugFieldEditor(DebugPanel panel, DebugField option, Image box, Label label) : IKeyboardTarget
{
    private const int MaxLength = 24;

    // Null while the old value stands selected, so that typing replaces it.
    private string? _typed;

    public Label Label => label;

    public void Begin()
    {
        Input.KeyboardTarget = this;
        box.Color = Palette.Meadow;
        panel.Say($"Type {option.Expects}. Enter sets it, Esc cancels.");
    }

    /// <returns>False when what was typed was refused.</returns>
    public bool End(bool shouldWrite)
    {
        Input.KeyboardTarget = null;
        box.Color = Color.White;
        if (!shouldWrite || _typed is null || option.TryWrite(_typed))
            return true;

        panel.Say($"Refused \"{_typed}\": {option.Name} takes {option.Expects}.", isRefusal: true);
        return false;
    }

    public void OnText(string text)
    {
        if ((_typed + text).Length <= MaxLength)
            Show(_typed + text);
    }

    public void OnKey(Key key)
    {
        if (key == Key.Backspace)
            Show(_typed is { Length: > 0 } typed ? typed[..^(char.IsLowSurrogate(typed[^1]) ? 2 : 1)] : "");
        else if (key is Key.Enter or Key.Escape)
            panel.EndEditing(shouldWrite: key == Key.Enter);
        else if (key == Key.F12)
            panel.Close();
    }

    private void Show(string typed)
    {
        _typed = typed;
        box.Color = Color.White;
        label.Text = typed + "|";
    }
}

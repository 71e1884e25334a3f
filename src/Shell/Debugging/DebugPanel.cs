using System.Collections;

namespace Ashgrove.Debugging;

/// <summary>The tester's panel, which F12 opens and closes. Nothing of it is built until it is first opened.</summary>
public sealed partial class DebugPanel(Func<IEnumerable<DebugCategory>> categories) : Component
{
    private const int Layer = 100;
    private const string Advice = "Click a value to change it. The game waits while this panel is open.";

    private static readonly WaitForSecondsRealtime RefreshInterval = new(0.5f);

    private readonly List<(Label Label, Func<string> Read)> _values = [];
    private SceneObject? _sheet;
    private DebugFieldEditor? _editor;

    public bool IsOpen => _sheet is { IsActive: true };

    /// <summary>Puts a closed panel over every scene, for the rest of the run.</summary>
    public static DebugPanel Create(Func<IEnumerable<DebugCategory>> categories)
    {
        var root = new SceneObject("Debug panel") { Layer = Layer };
        root.KeepAcrossScenes();
        return root.Add(new DebugPanel(categories));
    }

    public void Open()
    {
        if (_sheet is null)
            SceneObject.With(_sheet = BuildSheet());

        _sheet.IsActive = true;
        Say(Advice);
        StartRoutine(KeepFresh());
    }

    public void Close()
    {
        EndEditing(shouldWrite: false);
        StopAllRoutines();
        _sheet?.IsActive = false;
    }

    /// <summary>Reads every value again, but for the one that is being typed.</summary>
    public void RefreshValues()
    {
        foreach (var (label, read) in _values)
        {
            if (label != _editor?.Label)
                label.Text = read();
        }
    }

    /// <returns>False when what was being typed was refused.</returns>
    internal bool EndEditing(bool shouldWrite)
    {
        if (_editor is not { } editor)
            return true;

        _editor = null;
        Say(Advice);
        var isAccepted = editor.End(shouldWrite);
        RefreshValues();
        return isAccepted;
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.F12))
            return;

        if (IsOpen)
            Close();
        else
            Open();
    }

    // Advertisements load and flights arrive while the panel is open.
    private IEnumerator KeepFresh()
    {
        while (true)
        {
            RefreshValues();
            yield return RefreshInterval;
        }
    }

    /// <summary>A button that first sets the field being typed, and does nothing more if that is refused.</summary>
    private Action AfterEditing(Action onPress) => () =>
    {
        if (!EndEditing(shouldWrite: true))
            return;

        Say(Advice);
        onPress();
        RefreshValues();
    };

    private void Edit(DebugField option, Image box, Label label)
    {
        _editor = new DebugFieldEditor(this, option, box, label);
        _editor.Begin();
    }
}

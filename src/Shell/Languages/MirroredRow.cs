/*
 * Compares the first child's writing direction with _isMirrored on each update and flips the row
 * only when they differ, so a second flip restores the first layout.
 */
namespace Ashgrove.UI;

/// <summary>Mirrors its object's children while the first, a label, writes from right to left.</summary>
public sealed class MirroredRow : Component
{
    private bool _isMirrored;

    /// <summary>
    /// Needs at least one child. A first child without a label counts as left to right.
    /// </summary>
    private bool IsRightToLeft => SceneObject.Children[0].Find<Label>() is { IsRightToLeft: true };

    protected override void OnUpdate()
    {
        if (_isMirrored == IsRightToLeft)
            return;

        _isMirrored = !_isMirrored;
        foreach (var child in SceneObject.Children)
        {
            // In a row 100 wide, a child from 10 to 30 moves to 100 - 30 = 70, and flipping again
            // gives 100 - 90 = 10.
            child.Rect = child.Rect with { X = SceneObject.Rect.Width - child.Rect.Right };
            if (child.Find<Label>() is { } label)
                label.Style = label.Style with { Alignment = Opposite(label.Style.Alignment) };
        }
    }

    private static TextAlignment Opposite(TextAlignment alignment) => alignment switch
    {
        TextAlignment.Left => TextAlignment.Right,
        TextAlignment.Right => TextAlignment.Left,
        _ => alignment,
    };
}

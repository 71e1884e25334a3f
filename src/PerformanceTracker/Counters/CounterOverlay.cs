using System.Numerics;

namespace Dunmoral.Tallyhawk;

/// <summary>Lines of text over every scene. The pointer goes through them.</summary>
internal sealed class CounterOverlay
{
    private const int Layer = 50;
    private const float TextSize = 11;
    private const float LineHeight = 15;
    private const float Padding = 4;

    private readonly SceneObject _root = new("[Performance overlay]") { Layer = Layer };
    private readonly SceneObject _backdrop = new("Backdrop");
    private readonly SceneObject _text = new("Text");

    private readonly Label _label =
        new(new TextStyle(TextSize, Color.White, TextAlignment.Left) { StartsAtTop = true });

    public CounterOverlay(Vector2 origin)
    {
        _root.Rect = new Rect(10, 10, 375, 0).Offset(origin);
        _backdrop.Add(new Image { Color = Color.Black with { A = 0.6f }, CornerRadius = 4, CatchesPointer = false });
        _root.With(_backdrop, _text.With(_label)).KeepAcrossScenes();
    }

    /// <summary>Shows lines that each end in a line feed.</summary>
    public void Show(string lines)
    {
        // A unit of height for each character leaves room for wrapping; only the lines themselves dim the game.
        var area = _root.Rect = _root.Rect with { Height = lines.Length };
        var dimmedHeight = Math.Min(lines.AsSpan().Count('\n') * LineHeight + 2 * Padding, area.Height);
        _backdrop.Rect = area.Interior with { Height = dimmedHeight };
        _text.Rect = area.Interior.Inset(Padding, Padding);
        _label.Text = lines.TrimEnd();
    }

    public void Remove() => _root.Destroy();
}

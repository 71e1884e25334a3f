using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Debugging;

public sealed partial class DebugPanel
{
    private const float RowHeight = 36;
    private const float ControlWidth = 150;

    // The banner is drawn over everything, so its strip stays empty.
    private static readonly Rect View = new(20, 102, 448, Layout.BannerStrip.Y - 108);
    private static readonly Rect Row = new(0, 0, View.Width - ScrollList.BarLane, RowHeight);
    private static readonly Rect Control = new(Row.Width - ControlWidth, 3, ControlWidth, RowHeight - 6);
    private static readonly TextStyle Plain = new(15, Palette.Ink, TextAlignment.Left) { LocaleCode = "en" };
    private static readonly TextStyle Small = Plain with { Size = 13, Color = Palette.Moss };

    private readonly Label _status = new(Plain with { Size = 14 });

    /// <summary>Writes the line under the panel's title.</summary>
    internal void Say(string text, bool isRefusal = false)
    {
        _status.Text = text;
        _status.Style = _status.Style with { Color = isRefusal ? Palette.Berry : Palette.Moss, IsBold = isRefusal };
    }

    private static SceneObject Text(string text, Rect rect, TextStyle style) =>
        new SceneObject("Text", rect).With(new Label(style) { Text = text });

    private static SceneObject Heading(DebugCategory category) =>
        new SceneObject(category.Name, Row with { Height = 42 }).With(
            Text(category.Name, Row with { Y = 12, Height = 24 }, Plain with { Size = 17, IsBold = true }),
            Text(category.Note, Row with { Y = 14, Height = 22 }, Small with { Alignment = TextAlignment.Right }),
            Ui.Box("Rule", Row with { Y = 37, Height = 2 }, Palette.Sage));

    private SceneObject BuildSheet()
    {
        var rows = new SceneObject("Rows", View.Interior);
        foreach (var category in categories())
            rows.With([Heading(category), .. category.Options.Select(BuildRow)]);

        var header = Screen.Area with { Height = 96 };
        var title = new Rect(View.X, 8, 400, 46);
        return Ui.Box("Sheet", Screen.Area, Palette.Paper).With(
            new GameTimeHold(),
            Ui.Box("Header", header, Palette.Mist).With(
                Text("Debug options", title, Plain with { Size = 24, IsBold = true }),
                new SceneObject("Status", new Rect(View.X, title.Bottom, 444, 36)).With(_status),
                Ui.IconButton("Close", Icons.Close, new Rect(428, 13, 36, 36), AfterEditing(Close), Key.Escape)),
            new SceneObject("List", View).With(new ScrollList(rows) { BarColor = Palette.Moss }, rows),
            Ui.Box("Footer", Layout.BannerStrip, Palette.Mist));
    }

    private SceneObject BuildRow(DebugOption option)
    {
        var row = new SceneObject($"{option.Name} row", Row).With(
            Text(option.Name, Row with { Width = Control.X - 8 }, Plain));
        var label = new Label(Plain with { Alignment = TextAlignment.Center });
        if (option is DebugReading reading)
            _values.Add((label, reading.Read));

        switch (option)
        {
            case DebugAction action:
                (label.Text, label.Style) = ("Run", label.Style with { Color = Palette.Paper, IsBold = true });
                return row.With(BuildControl(option, label, Palette.Ink, _ => action.Run()));
            case DebugChoice choice:
                label.Style = label.Style with { IsBold = true };
                return row.With(BuildControl(option, label, Palette.Mist, _ => choice.Step()));
            case DebugField typed:
                return row.With(BuildControl(option, label, Color.White, box => Edit(typed, box, label)));
            case DebugReading lines when lines.Read().AsSpan().Count('\n') is > 0 and var breaks:
                label.Style = Small with { StartsAtTop = true };
                row.Rect = Row with { Height = (breaks + 1) * 17 + 16 };
                var column = new Rect(Row.Width - 200, 9, 200, row.Rect.Height - 9);
                return row.With(new SceneObject("Value", column).With(label));
            default:
                return row.With(new SceneObject("Value", Control).With(label));
        }
    }

    private SceneObject BuildControl(DebugOption option, Label label, Color color, Action<Image> onPress)
    {
        var box = new Image { Color = color, CornerRadius = 6, BorderColor = Palette.Moss, BorderWidth = 1 };
        return new SceneObject(option.Name, Control).With(
            box,
            new Button(AfterEditing(() => onPress(box))) { HighlightColor = Palette.Sage },
            new SceneObject("Value", Control.Interior.Inset(6, 1)).With(label));
    }
}

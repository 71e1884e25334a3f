using Ashgrove.UI;

namespace Ashgrove.Content;

/// <summary>The pieces that every screen and popup is made of.</summary>
public static class Ui
{
    public const float CornerRadius = 8;
    public const float ButtonHeight = 48;

    /// <summary>How many layout units one pixel of the art takes.</summary>
    public const float PixelSize = 2;

    public static TextStyle Title { get; } = new(26, Palette.Ink) { IsBold = true };

    public static TextStyle Body { get; } = new(18, Palette.Ink);

    public static TextStyle Caption { get; } = new(14, Palette.Moss) { IsBold = true };

    /// <summary>A box of one colour. It keeps the pointer from what it covers.</summary>
    public static SceneObject Box(string name, Rect rect, Color color, float cornerRadius = 0) =>
        new SceneObject(name, rect).With(new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>A sprite in the middle of an area, in whole pixels.</summary>
    public static SceneObject Icon(Sprite sprite, Rect around, Color tint, float pixelSize = PixelSize) =>
        new SceneObject("Icon", around.Centered(sprite.Width * pixelSize, sprite.Height * pixelSize))
            .With(new Image { Sprite = sprite, Color = tint, CatchesPointer = false });

    /// <summary>A translated text.</summary>
    public static SceneObject Text(string textKey, Rect rect, TextStyle style)
    {
        var label = new Label(style) { TextKey = textKey };
        var direction = new LocalizedText(label);
        return new SceneObject(textKey, rect).With(
            label, direction, Channels.LocalizationApplied.To(direction.HandleLocalizationAppliedEvent));
    }

    /// <summary>A label for a number in the game's own font.</summary>
    public static Label Number(float size, Color color, TextAlignment alignment = TextAlignment.Center) =>
        new(new TextStyle(size, color, alignment)) { Font = Lettering.Font, Text = "0" };

    /// <summary>A plain button with a translated caption.</summary>
    public static SceneObject Button(string name, string textKey, Rect rect, Action onPress, bool isEnabled = true) =>
        Face(name, rect, Palette.Mist).With(
            new Button(onPress) { IsInteractable = isEnabled },
            Text(textKey, rect.Interior.Inset(10, 3), Body with { IsBold = true }));

    /// <summary>The button that a popup hopes to have pressed.</summary>
    public static SceneObject MainButton(string name, string textKey, Rect rect, Action onPress) =>
        Face(name, rect, Palette.Ink).With(
            new Button(onPress) { HighlightColor = Palette.Paper },
            Text(textKey, rect.Interior.Inset(10, 3), Body with { IsBold = true, Color = Palette.Paper }));

    /// <summary>A button whose first child is its icon.</summary>
    public static SceneObject IconButton(string name, Sprite icon, Rect rect, Action onPress, Key shortcut) =>
        Face(name, rect, Palette.Paper).With(
            new Button(onPress) { Shortcut = shortcut },
            Icon(icon, rect.Interior, Palette.Ink));

    /// <summary>A rounded box with an ink outline.</summary>
    public static SceneObject Face(string name, Rect rect, Color color, float borderWidth = 2) =>
        new SceneObject(name, rect).With(new Image
        {
            Color = color,
            CornerRadius = CornerRadius,
            BorderColor = Palette.Ink,
            BorderWidth = borderWidth,
        });
}

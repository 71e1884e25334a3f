namespace Ashgrove.Platform;

/// <summary>A text that wraps and shrinks to fit its area.</summary>
public sealed class Label(TextStyle style) : Widget
{
    /// <summary>The translation of <see cref="TextKey"/> if there is one, else what was set.</summary>
    public string Text
    {
        get => TextKey is null ? field : Localization.Translate(TextKey);
        set => Set(ref field, value);
    } = "";

    /// <summary>Looked up whenever the label is drawn, so it follows the language also while it is hidden.</summary>
    public string? TextKey { get; set => Set(ref field, value); }

    public TextStyle Style { get; set => Set(ref field, value); } = style;

    public bool IsRightToLeft
    {
        get => Style.IsRightToLeft;
        set => Style = Style with { IsRightToLeft = value };
    }

    /// <summary>Used instead of the system's fonts.</summary>
    public PixelFont? Font { get; init; }

    protected internal override void Draw(IPainter painter, Rect area)
    {
        if (Text is not { Length: > 0 } text)
            return;

        var localeCode = Style.LocaleCode ?? Localization.SelectedLocale.Code;
        if (Font is not null)
            Font.Draw(painter, text, Style, area);
        else
            painter.DrawText(text, Style with { LocaleCode = localeCode }, area);
    }
}

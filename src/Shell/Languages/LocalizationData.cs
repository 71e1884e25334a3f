namespace Ashgrove;

/// <summary>The chosen language, as it is stored.</summary>
public sealed class LocalizationData(string localeCode)
{
    public const string DefaultLocaleCode = "en";

    public string LocaleCode = localeCode;

    public LocalizationData() : this(DefaultLocaleCode)
    {
    }
}

using _Ashgrove.Scripts.Core;

namespace Ashgrove;

/// <summary>What the flight server says about the app's latest build.</summary>
public sealed class AppUpdateData(IReadOnlyDictionary<string, string> fields)
{
    public readonly string? latestBuild = fields.GetValueOrDefault(nameof(latestBuild));
    public readonly bool showUpdate = DictionaryHelper.GetBool(fields, nameof(showUpdate), false);
    public readonly bool isOptional = DictionaryHelper.GetBool(fields, nameof(isOptional), true);

    /// <summary>How many launches pass without the prompt after it has shown.</summary>
    public readonly int optionalReminderInterval = DictionaryHelper.GetInt(fields, nameof(optionalReminderInterval), 1);
}

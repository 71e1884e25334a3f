using System.Text;
using DmFrameworks.Core;
using DmFrameworks.Services;
using DmFrameworks.Utilities;

namespace DmFrameworks.ErrorLogger;

/// <summary>Queues and posts error reports.</summary>
public sealed class ErrorLogInternal(Service service, bool sendReports)
    : SimpleLogSender<ErrorLogInfo>(service, sendReports)
{
    protected override string DirectoryName => Paths.ErrorDirectoryCacheName;

    protected override string Name => nameof(ErrorLog);

    public void LogError(string description, string additionalInfo) => LogObject(new ErrorLogInfo
    {
        ID = TimeUtils.Ticks,
        DeviceModel = Device.Facts.Model,
        Description = description,
        AdditionalInfo = additionalInfo,
    });

    protected override void UpdateServiceQuery(ErrorLogInfo entry)
    {
        Service.SetQueryItem("appName", ApplicationInfo.AppName);
        Service.SetQueryItem("version", App.Version);
        Service.SetQueryItem("errorDescription", HtmlEncode(entry.Description));
        Service.SetQueryItem("additionalInfo", entry.AdditionalInfo);
    }

    // The standard encoder leaves most of the characters above 255 as they are.
    private static string HtmlEncode(string text) => string.Concat(text.EnumerateRunes().Select(Encode));

    private static string Encode(Rune character) => character.Value switch
    {
        '&' => "&amp;",
        '<' => "&lt;",
        '>' => "&gt;",
        '"' => "&quot;",
        '\'' => "&#39;",
        >= 160 when character != Rune.ReplacementChar => $"&#{character.Value};",
        _ => character.ToString(),
    };
}

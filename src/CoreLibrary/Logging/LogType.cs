namespace Dunmoral.Obrel;

/// <summary>The type under which a line is written and filtered.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>A set of <see cref="LogType"/>s.</summary>
[Flags]
public enum LogTypeFlags
{
    None = 0,
    Error = 1 << LogType.Error,
    Assert = 1 << LogType.Assert,
    Warning = 1 << LogType.Warning,
    Log = 1 << LogType.Log,
    Exception = 1 << LogType.Exception,
}

/// <summary>Whether a line asks for its stack trace.</summary>
public enum LogOption
{
    WithStackTrace,
    NoStackTrace,
}

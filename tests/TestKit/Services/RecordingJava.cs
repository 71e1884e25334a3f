namespace Ashgrove.Testing;

/// <summary>Answers from a table by the member's name, and notes calls as <c>class.member(arguments)</c>.</summary>
public sealed class RecordingJava : RecordingService, IJavaBridge
{
    /// <summary>A member that isn't here gives null. An exception here is thrown.</summary>
    public Dictionary<string, object?> Answers { get; } = new() { ["MANUFACTURER"] = "Testworks", ["SDK_INT"] = 33 };

    /// <summary>When set, it answers in place of the table.</summary>
    public IJavaBridge? Bridge { get; set; }

    public object? Invoke(string className, string member, object?[] arguments)
    {
        Note(arguments, $"{className}.{member}");
        if (Bridge is not null)
            return Bridge.Invoke(className, member, arguments);

        return Answers.GetValueOrDefault(member) switch
        {
            Exception exception => throw exception,
            JavaObject handle => new JavaObject(handle.ClassName),
            var answer => answer,
        };
    }
}

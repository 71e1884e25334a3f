namespace Ashgrove.Testing;

/// <summary>Answers from a table by the member's name, and notes calls as <c>class.member(arguments)</c>.</summary>
public sealed class RecordingJava : RecordingService, IJavaBridge
{
    /// <summary>A member that isn't here gives null. An exception here is thrown.</summary>
    public Dictionary<string, object?> Answers { get; } = new() { ["MANUFACTURER"] = "Testworks", ["SDK_INT"] = 33 };

    public object? Invoke(string className, string member, object?[] arguments)
    {
        Note(arguments, $"{className}.{member}");
        return Answers.GetValueOrDefault(member) switch
        {
            Exception exception => throw exception,
            JavaObject handle => new JavaObject(handle.ClassName),
            var answer => answer,
        };
    }
}

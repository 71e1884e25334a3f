using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ashgrove.Testing;

/// <summary>A fake service that notes each call as a line such as <c>ShowBanner(unit)</c>.</summary>
public abstract class RecordingService
{
    private readonly ConcurrentQueue<string> _calls = new();

    public IReadOnlyList<string> Calls => [.. _calls];

    public void ForgetCalls() => _calls.Clear();

    protected void Note(object?[] arguments, [CallerMemberName] string member = "")
    {
        var texts = arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture));
        _calls.Enqueue($"{member}({string.Join(", ", texts)})");
    }
}

namespace Ashgrove.Platform;

/// <summary>A failed assertion. Its message is the headline, with the asserter's own words on a second line.</summary>
public sealed class AssertionException(string headline, string userMessage)
    : Exception(userMessage.Length == 0 ? headline : $"{headline}\n{userMessage}")
{
    public string UserMessage => userMessage;
}

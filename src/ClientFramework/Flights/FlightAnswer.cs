using System.Text.Json;
using System.Text.Json.Nodes;
using DmFrameworks.Utilities;

namespace DmFrameworks.Flights;

/// <summary>What the flight server said.</summary>
internal abstract record FlightAnswer
{
    /// <summary>Null when the response is neither an error nor a result, or not of their shape.</summary>
    public static FlightAnswer? Read(JsonObject response)
    {
        try
        {
            return response.ContainsKey("error") ? ReadRefusal(response) : ReadResult(response);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Refusal ReadRefusal(JsonObject response)
    {
        var error = response["error"].RequireObject();
        return new Refusal(error.ContainsKey("message") ? error["message"].RequireText() : "Unknown error.");
    }

    private static Result ReadResult(JsonObject response)
    {
        long? seconds = response.ContainsKey("timestamp") ? response["timestamp"].RequireWholeNumber() : null;

        // A clock beyond 32 bits is no reason to refuse the tables that come with it.
        var timeStamp = seconds is >= int.MinValue and <= int.MaxValue ? (int?)seconds : null;
        return new Result(response["result"].RequireObject(), timeStamp);
    }

    /// <summary>An error of the server's.</summary>
    public sealed record Refusal(string Message) : FlightAnswer;

    /// <summary>New tables, or word that there are none.</summary>
    public sealed record Result(JsonObject Body, int? TimeStamp) : FlightAnswer
    {
        public bool IsAlreadyCurrent => Body.ContainsKey("status");

        /// <summary>Throws if any field or row is malformed.</summary>
        public (Dictionary<string, object> Tables, string Hash, string Number) BuildFlight() => (
            FlightRows.ParseResponseData(Body["summaryData"].RequireArray()),
            Body["lastUpdateHash"].RequireText(),
            Body["flight"].RequireText());
    }
}

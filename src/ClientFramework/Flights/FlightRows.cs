/*
 * Sorts rows into tables by the number of pieces in each: one makes a list of texts, two a map
 * from the first value to the second, three or more a list of maps. Split cuts a row into pairs,
 * and Table finds or creates the table that the row joins.
 */
using System.Text.Json.Nodes;
using DmFrameworks.Utilities;
using TextMap = System.Collections.Generic.Dictionary<string, string>;

namespace DmFrameworks.Flights;

/// <summary>Turns the server's rows, each a table's name and pieces such as <c>a=1;b=2</c>, into tables.</summary>
internal static class FlightRows
{
    /// <summary>Throws at a malformed row, a repeated key, and a row of another kind than its table's first.</summary>
    public static Dictionary<string, object> ParseResponseData(JsonArray rows)
    {
        var tables = new Dictionary<string, object>();
        foreach (var row in rows.Select(JsonShape.RequireObject))
        {
            var name = row["dataType"].RequireText();
            switch (Split(row["dataValue"].RequireText()))
            {
                case []:
                    throw new FormatException($"A row of {name} is empty.");
                case [var item]:
                    Table<List<string>>(tables, name).Add(item.Value);
                    break;
                case [var key, var value]:
                    Table<TextMap>(tables, name).Add(key.Value, value.Value);
                    break;
                // With id=7;hp=20;mp=5 the table gains a map whose one key is 7 and whose value
                // holds all three pairs, id included.
                case var fields:
                    Table<List<Dictionary<string, TextMap>>>(tables, name)
                        .Add(new() { [fields[0].Value] = new TextMap(fields) });
                    break;
            }
        }

        return tables;
    }

    /// <summary>
    /// Empty pieces are dropped, so "a=1;" is one piece, and a row of semicolons has none.
    /// </summary>
    private static KeyValuePair<string, string>[] Split(string row) =>
        Array.ConvertAll(row.Split(';', StringSplitOptions.RemoveEmptyEntries), ToPair);

    private static KeyValuePair<string, string> ToPair(string piece) =>
        piece.Split('=') is [var name, var value, ..]
            ? KeyValuePair.Create(name, value)
            : throw new FormatException($"The piece \"{piece}\" has no value.");

    private static T Table<T>(Dictionary<string, object> tables, string name) where T : class, new()
    {
        if (!tables.TryGetValue(name, out var table))
            tables[name] = table = new T();
        // The cast gives null when an earlier row made this table another kind.
        return table as T ?? throw new FormatException($"The rows of {name} are of different kinds.");
    }
}

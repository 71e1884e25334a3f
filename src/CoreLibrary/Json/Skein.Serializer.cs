using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Dunmoral.Obrel;

public static partial class Skein
{
    /// <summary>The writer. The analytics backend receives its output, so every detail of the form is fixed.</summary>
    public static class Serializer
    {
        private const int BUILDER_INIT_CAP = 256;
        private const int LONGEST_NUMBER = 32;

        private static readonly SearchValues<char> UNESCAPED = SearchValues.Create(
            " !#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[]^_`abcdefghijklmnopqrstuvwxyz{|}~");

        // Taken out for the length of a write, so that a value whose own text form writes JSON gets another.
        private static StringBuilder? s_Builder;

        /// <summary>
        /// Writes a value in ASCII without whitespace: dates in UTC, enumerations as numbers, NaN and the infinities as
        /// null, and kinds that JSON lacks as their own text.
        /// </summary>
        /// <exception cref="InsufficientExecutionStackException">A map or list contains itself.</exception>
        public static string ToJson(object? obj)
        {
            var json = Interlocked.Exchange(ref s_Builder, null) ?? new StringBuilder(BUILDER_INIT_CAP);
            SerializeValue(json.Clear(), obj);
            var text = json.ToString();
            s_Builder = json;
            return text;
        }

        private static void SerializeValue(StringBuilder json, object? value)
        {
            // The kinds that logs are made of come first: a test for an interface costs several times as much.
            switch (value)
            {
                case null: json.Append("null"); break;
                case string text: SerializeString(json, text); break;
                case bool flag: json.Append(flag ? "true" : "false"); break;
                case int number: SerializeInteger(json, number); break;
                case long number: SerializeInteger(json, number); break;
                case double number: SerializeFloat(json, number); break;
                case HashMap<string, object?> map: SerializeObject(json, map.GetEnumerator()); break;
                case Dictionary<string, object?> map: SerializeObject(json, map.GetEnumerator()); break;
                case IDictionary map: SerializeObject(json, Entries(map)); break;
                case IEnumerable elements: SerializeArray(json, elements); break;
                default: SerializeOther(json, value); break;
            }
        }

        // Generic over the enumerator, so that one that is a struct isn't boxed.
        private static void SerializeObject<T>(StringBuilder json, T entries)
            where T : IEnumerator<KeyValuePair<string, object?>>
        {
            RuntimeHelpers.EnsureSufficientExecutionStack();
            json.Append('{');
            try
            {
                for (var isFirst = true; entries.MoveNext(); isFirst = false)
                {
                    if (!isFirst)
                        json.Append(',');

                    var (key, value) = entries.Current;
                    SerializeString(json, key);
                    SerializeValue(json.Append(':'), value);
                }
            }
            finally
            {
                entries.Dispose();
            }

            json.Append('}');
        }

        // By the key and the value, because a dictionary's untyped walk may yield its entries in another form.
        private static IEnumerator<KeyValuePair<string, object?>> Entries(IDictionary map)
        {
            var entries = map.GetEnumerator();
            try
            {
                while (entries.MoveNext())
                    yield return new(TextOf(entries.Key), entries.Value);
            }
            finally
            {
                (entries as IDisposable)?.Dispose();
            }
        }

        private static void SerializeArray(StringBuilder json, IEnumerable elements)
        {
            RuntimeHelpers.EnsureSufficientExecutionStack();
            json.Append('[');
            var isFirst = true;
            foreach (var element in elements)
            {
                SerializeValue(isFirst ? json : json.Append(','), element);
                isFirst = false;
            }

            json.Append(']');
        }

        private static void SerializeString(StringBuilder json, ReadOnlySpan<char> text)
        {
            json.Append('"');
            for (int stop; (stop = text.IndexOfAnyExcept(UNESCAPED)) >= 0; text = text[(stop + 1)..])
                SerializeEscape(json.Append(text[..stop]), text[stop]);
            json.Append(text).Append('"');
        }

        private static void SerializeEscape(StringBuilder json, char unit)
        {
            if ("\b\t\n\f\r\"\\".IndexOf(unit) is >= 0 and var index)
                json.Append('\\').Append("btnfr\"\\"[index]);
            else
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}");
        }

        private static void SerializeOther(StringBuilder json, object value)
        {
            var invariant = CultureInfo.InvariantCulture;
            switch (Convert.GetTypeCode(value))
            {
                case TypeCode.Empty or TypeCode.DBNull:
                    json.Append("null");
                    break;
                case >= TypeCode.SByte and <= TypeCode.Int64:
                    SerializeInteger(json, Convert.ToInt64(value, invariant));
                    break;
                case TypeCode.UInt64:
                    json.Append(invariant, $"{Convert.ToUInt64(value, invariant)}");
                    break;
                case TypeCode.Single or TypeCode.Double or TypeCode.Decimal:
                    SerializeFloat(json, Convert.ToDouble(value, invariant));
                    break;
                case TypeCode.DateTime:
                    SerializeString(json, Convert.ToDateTime(value, invariant).ToUtc().ToISO8601());
                    break;
                default:
                    SerializeString(json, TextOf(value));
                    break;
            }
        }

        private static void SerializeInteger(StringBuilder json, long number) =>
            json.Append(CultureInfo.InvariantCulture, $"{number}");

        /// <summary>Writes 15 significant digits when they read back as the same number, and else 17.</summary>
        private static void SerializeFloat(StringBuilder json, double number)
        {
            if (!double.IsFinite(number))
            {
                json.Append("null");
                return;
            }

            Span<char> digits = stackalloc char[LONGEST_NUMBER];
            number.TryFormat(digits, out var length, "G15", CultureInfo.InvariantCulture);
            if (double.Parse(digits[..length], NumberStyles.Float, CultureInfo.InvariantCulture) != number)
                number.TryFormat(digits, out length, "G17", CultureInfo.InvariantCulture);
            json.Append(digits[..length]);
        }

        private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture).Coerce();
    }
}

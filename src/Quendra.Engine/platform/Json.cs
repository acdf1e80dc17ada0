/*
 * Two recursive walks do the work: Write steps down a tree of boxed values and Read builds one
 * from tokens. Types narrow on the way, so a round trip keeps the values but not every type: an
 * int returns as a long, a float as a double, and any map as a dictionary with text keys. Neither
 * walk keeps state between calls.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quendra.Engine;

/// <summary>Turns trees of boxed values (maps, lists, texts, numbers, booleans and null) into JSON text and back.</summary>
public static class Json
{
    // The text never reaches a web page, so Japanese may stay readable.
    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Serialize(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its last bytes into the buffer, so this must end before the
        // buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions)) Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Reads the first complete value and ignores what follows it. Objects become <c>Dictionary&lt;string, object?&gt;</c>,
    /// arrays <c>List&lt;object?&gt;</c>, whole numbers <c>long</c> and all other numbers <c>double</c>.
    /// </summary>
    /// <exception cref="JsonException">The text does not begin with a JSON value.</exception>
    public static object? Deserialize(string text)
    {
        // A leading byte order mark or trailing NULs would not parse as JSON, so they are cut off
        // first.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF').TrimEnd('\0')));
        // Moves onto the first token, where Read expects to start. Empty text throws here.
        reader.Read();
        return Read(ref reader);
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case int number: writer.WriteNumberValue(number); break;
            case long number: writer.WriteNumberValue(number); break;
            // Has its own case so that 0.1f is written as 0.1, not with the digits it gains when
            // widened to double. NaN and infinities throw.
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case string text: writer.WriteStringValue(text); break;
            // Decimal holds all of these integer types exactly, even the largest ulong,
            // 18446744073709551615. Read gives that one back as a double, since it exceeds long.
            case sbyte or byte or short or ushort or uint or ulong or decimal:
                writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                writer.WriteStartObject();
                for (var entry = map.GetEnumerator(); entry.MoveNext();)
                {
                    // Keys become text whatever their type: the int key 1 returns as "1".
                    writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
                    Write(writer, entry.Value);
                }
                writer.WriteEndObject();
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (object? element in list) Write(writer, element);
                writer.WriteEndArray();
                break;
            default: throw new ArgumentException($"A {value.GetType().Name} has no JSON form.", nameof(value));
        }
    }

    /// <summary>
    /// Expects the reader on a value's first token and leaves it on its last, so each loop's next
    /// Read lands on the following element or the closing bracket. Passed by ref because a copied
    /// struct would lose that progress.
    /// </summary>
    static object? Read(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                var map = new Dictionary<string, object?>();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                {
                    string key = ReadText(ref reader);
                    reader.Read();
                    // The indexer lets the last of several equal keys win, where Add would throw.
                    map[key] = Read(ref reader);
                }
                return map;
            case JsonTokenType.StartArray:
                var list = new List<object?>();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) list.Add(Read(ref reader));
                return list;
            case JsonTokenType.Number:
                // Only plain integers within long pass: 5 gives a long, but 5.0 and 5e0 fall
                // through to double.
                if (reader.TryGetInt64(out long whole)) return whole;
                // 1e400 parses as infinity, which the finite check turns away.
                if (reader.TryGetDouble(out double number) && double.IsFinite(number)) return number;
                throw new JsonException("A number is too large.");
            case JsonTokenType.String: return ReadText(ref reader);
            case JsonTokenType.True or JsonTokenType.False: return reader.GetBoolean();
            default: return null;
        }
    }

    static string ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString() ?? "";
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException("A text holds half a surrogate pair.", e);
        }
    }
}

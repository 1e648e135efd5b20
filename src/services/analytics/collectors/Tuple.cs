/*
 * Stores a key with a value that is a whole number, a real number, a flag or a text. Each kind has
 * its own field, and type says which one counts, so the kind survives the trip through JSON. Other
 * code goes through Value, whose setter picks the field and whose getter reads it back.
 */
using Newtonsoft.Json;

namespace VL.Tamsivo;

/// <summary>One user property, in the form in which it is stored.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class Tuple
{
    [JsonProperty]
    public string key = "";

    [JsonProperty]
    private string stringValue = "";

    [JsonProperty]
    private long longValue;

    [JsonProperty]
    private double doubleValue;

    [JsonProperty]
    private bool boolValue;

    /// <summary>
    /// Stored beside the value, so the names and numbers of Kind must keep their meaning for data
    /// already saved.
    /// </summary>
    [JsonProperty]
    private Kind type;

    public Tuple(string key, object value) => (this.key, Value) = (key, value);

    [JsonConstructor]
    private Tuple() { }

    private enum Kind
    {
        Integer = 0,
        Real = 1,
        Boolean = 2,
        Text = 3,
    }

    public object Value
    {
        // Numbers come back widened: an int 5 is returned as a long, a float as a double.
        get =>
            type switch
            {
                Kind.Integer => longValue,
                Kind.Real => doubleValue,
                Kind.Boolean => boolValue,
                _ => stringValue,
            };
        set
        {
            // Only the matching field is written. After 5 and then "a", longValue still holds 5,
            // but type is Text and the getter ignores it.
            switch (value)
            {
                case int or long:
                    (type, longValue) = (Kind.Integer, Convert.ToInt64(value));
                    break;
                case float or double:
                    (type, doubleValue) = (Kind.Real, Convert.ToDouble(value));
                    break;
                case bool flag:
                    (type, boolValue) = (Kind.Boolean, flag);
                    break;
                // Takes the remaining types too, such as decimal or uint, which then come back as
                // text.
                default:
                    (type, stringValue) = (Kind.Text, VLJson.TextOf(value));
                    break;
            }
        }
    }
}

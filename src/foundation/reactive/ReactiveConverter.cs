/*
 * Lets reactive objects appear in JSON as the bare values they hold, so a reactive 5 is written as
 * 5. Writing unwraps the object through its untyped Value; reading fills the existing object where
 * there is one, or else one built from the table of makers. What cannot be converted is logged and
 * becomes null.
 */
using System.Collections;
using Newtonsoft.Json;

namespace Velmora.Helpers.Reactive;

/// <summary>Stores reactive objects in JSON as their plain values.</summary>
public sealed class ReactiveConverter : JsonConverter
{
    /// <summary>
    /// Looked up by exact type when no object exists to read into. The collections have no entry,
    /// so they can only be read into an instance that their owner has already made.
    /// </summary>
    private static readonly Dictionary<Type, Func<IReadWriteReactive>> Makers = new()
    {
        [typeof(ReactiveValue<float>)] = () => new ReactiveValue<float>(),
        [typeof(ReactiveValue<int>)] = () => new ReactiveValue<int>(),
        [typeof(ReactiveValue<double>)] = () => new ReactiveValue<double>(),
        [typeof(ReactiveValue<string>)] = () => new ReactiveValue<string>(),
        [typeof(ReactiveValue<bool>)] = () => new ReactiveValue<bool>(),
    };

    /// <summary>A composite is its own value, and is left to be written member by member.</summary>
    /// <remarks>The containers also fit their value types, but each has a plain collection behind it.</remarks>
    public override bool CanConvert(Type objectType) =>
        ReactiveUtility.GetReactiveValueType(objectType) is { } valueType
        && (!objectType.IsAssignableTo(valueType) || objectType.IsAssignableTo(typeof(ICollection)));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        // An object that is its own value is turned away here, as serialising it would lead
        // straight back to itself.
        if (value is IReadOnlyReactive { Value: var plain } && !ReferenceEquals(plain, value))
        {
            serializer.Serialize(writer, plain, ReactiveUtility.GetReactiveValueType(value.GetType()));
            return;
        }
        // A null is written without complaint. A null token goes out in either case, because a
        // property name already written must be followed by a value.
        if (value is not null)
            Log.Error($"Data loss: {value}");
        writer.WriteNull();
    }

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        // Filling the existing object keeps its listeners and any preprocessor, which a new object
        // would lack.
        var target = existingValue as IReadWriteReactive ?? Makers.GetValueOrDefault(objectType)?.Invoke();
        if (target is null)
        {
            // The value is still read to its end, so that the reader stands at the right token for
            // whatever follows.
            var skipped = serializer.Deserialize(reader);
            Log.Error($"Reading '{skipped}' as '{objectType}' into '{existingValue}' is not implemented");
            return null;
        }
        // The untyped setter decides what is announced: a ReactiveValue stores silently, while the
        // collections raise their usual events.
        target.Value = serializer.Deserialize(reader, ReactiveUtility.GetReactiveValueType(target.GetType()));
        return target;
    }
}

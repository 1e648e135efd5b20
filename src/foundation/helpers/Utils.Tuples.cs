/*
 * Provides small generic holders whose fields can be changed after construction, unlike those of
 * the framework's Tuple classes. Equality is by reference, so two pairs with equal contents are
 * not equal.
 */
namespace Default;

public static partial class Utils
{
    /// <summary>A mutable key and value.</summary>
    [Copied]
    public sealed class Pair<T, K>(T key, K value)
    {
        public T Key = key;
        public K Value = value;

        /// <summary>
        /// Leaves both fields at their defaults, which is null for reference types despite the
        /// declared type.
        /// </summary>
        public Pair()
            : this(default!, default!) { }
    }

    /// <summary>A mutable key with two values.</summary>
    [Copied]
    public sealed class Triple<T, K, H>(T key, K value0, H value1)
    {
        public T Key = key;
        public K Value0 = value0;
        public H Value1 = value1;

        public Triple()
            : this(default!, default!, default!) { }
    }
}

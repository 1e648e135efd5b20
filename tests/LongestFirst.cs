using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Glowtown.Tests.LongestFirst", "Glowtown.Tests")]

namespace Glowtown.Tests;

/// <summary>Marks a test class whose tests play for long, in launch after launch that cannot overlap.</summary>
/// <remarks>It gives the tests the trait <c>Length=long</c>, by which <c>test.sh</c> runs them in a process of their own.</remarks>
/// <param name="weight">How long it runs beside the other marked classes; the heavier start earlier.</param>
[TraitDiscoverer("Glowtown.Tests.LongRunDiscoverer", "Glowtown.Tests")]
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute(int weight = 1) : Attribute, ITraitAttribute
{
    public int Weight { get; } = weight;
}

public sealed class LongRunDiscoverer : ITraitDiscoverer
{
    public IEnumerable<KeyValuePair<string, string>> GetTraits(IAttributeInfo traitAttribute) =>
        [new("Length", "long")];
}

/// <summary>Starts the classes that run long first, so that the short ones fill the time beside them.</summary>
/// <remarks>Started last, one of them would keep the whole run waiting long after the rest had finished.</remarks>
public sealed class LongestFirst : ITestCollectionOrderer
{
    private const string ClassCollection = "Test collection for ";

    private readonly DefaultTestCollectionOrderer usual = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        usual.OrderTestCollections(testCollections).OrderByDescending(WeightOf);

    private static int WeightOf(ITestCollection collection) =>
        collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)
        && typeof(LongestFirst).Assembly.GetType(collection.DisplayName[ClassCollection.Length..]) is { } type
        && type.GetCustomAttribute<RunsLongAttribute>() is { } mark
            ? mark.Weight
            : 0;
}

/*
 * Checks which events the reactive list and dictionary raise, and in what order. The constructor
 * turns events into short marks in heard, and Expect compares the marks left by one change. Item
 * is itself reactive, and the two collections differ there: the dictionary relays a change inside
 * a value it holds, while the list stays silent.
 */
using System.Collections;
using Velmora.Helpers.Reactive;
using Item = Velmora.Helpers.Reactive.ReactiveValue<string>;

namespace Glowtown.Tests;

public sealed class ReactiveCollectionTests : EngineTest
{
    private readonly ReactiveList<Item> list = [];
    private readonly ReactiveDictionary<int, Item> map = [];
    private readonly List<string> heard = [];
    private readonly Item a = new("a");
    private readonly Item b = new("b");

    /// <summary>
    /// Marks: + added, - removed, ~ changed, @ an index, and brackets for the closing change event,
    /// with the list's items or the dictionary's count.
    /// </summary>
    public ReactiveCollectionTests()
    {
        list.OnItemAdded.AddListener(item => heard.Add($"+{item}"));
        list.OnItemAddedAt.AddListener((index, _) => heard.Add($"@{index}"));
        list.OnItemRemoved.AddListener(item => heard.Add($"-{item}"));
        list.OnItemRemovedAt.AddListener((index, _) => heard.Add($"@{index}"));
        list.OnChanged.AddListener(items => heard.Add($"[{string.Concat(items)}]"));
        map.OnItemAdded.AddListener((key, item) => heard.Add($"+{key}{item}"));
        map.OnItemChanged.AddListener((key, item) => heard.Add($"~{key}{item}"));
        map.OnItemRemoved.AddListener((key, item) => heard.Add($"-{key}{item}"));
        map.OnChanged.AddListener(items => heard.Add($"[{items.Count}]"));
    }

    [Fact]
    public void TheListAnnouncesItemsAndThenTheChange()
    {
        Expect("+a @0 [a]", () => list.Add(a));
        Expect("+b @0 [ba]", () => list.Insert(0, b));
        Expect("[ab]", () => list.Sort((x, y) => string.CompareOrdinal(x, y)));
        Expect("[ab]", () => list.AddRange([]));
        // Adds the items present at the start, so [ab] becomes [abab] rather than growing without
        // end, with one change event for the whole range.
        Expect("+a @2 +b @3 [abab]", () => list.AddRange(list));
        Expect("-b @1 [aab]", () => list.Remove(b));
        Expect("", () => Assert.False(list.Remove(new Item("c"))));
        Expect("-a @0 [ab]", () => list.RemoveAt(0));
        // Replacing an item raises neither an added nor a removed event, only the change.
        Expect("[bb]", () => list[0] = b);
        Expect("+b @0 +b @1 [bb]", () => list.Value = list.Value);
        Expect("", () => b.Value = "B");
        Expect("-B @0 -B @1 []", list.Clear);
    }

    [Fact]
    public void TheDictionaryRelaysChangesOfTheValuesItHoldsAndNoOthers()
    {
        Expect("+1a [1]", () => map[1] = a);
        Expect("", () => map[1] = a);
        Expect("~1A [1]", () => a.Value = "A");
        Expect("~1b [1]", () => map[1] = b);
        Expect("", () => a.Value = "a");
        map.Reinit(default);
        Expect("~1B [1]", () => b.Value = "B");
        // Key 1 now holds b, so a pair with a does not match and nothing is removed.
        Expect("", () => map.Remove(KeyValuePair.Create(1, a)));
        Expect("-1B [0]", () => map.Remove(1));
        Expect("", () => b.Value = "b");
        // Reading a missing key stores nothing, nor does a factory that returns null.
        Expect("", () => Assert.Null(map[2] ?? map.Get(2, false) ?? map.Get(2, () => null)));
        Expect("+2null [1]", () => map.Get(2, createIfNotExist: true));
        // The same item is held under two keys; removing key 3 must leave the relay for key 4 in
        // place.
        Expect("-2null [0] +3a [1] +4a [2]", () => map.Value = new Dictionary<int, Item> { [3] = a, [4] = a });
        map.Remove(3);
        Expect("~4A [1]", () => a.Value = "A");
    }

    [Fact]
    public void AnEntryAddedWhileClearingKeepsAWorkingRelay()
    {
        (map[1], map[2]) = (a, b);
        var late = new Item("late");
        // Removing key 1 puts late under key 2 in the middle of Clear; that entry must survive,
        // while a and b are no longer relayed.
        map.OnItemRemoved.AddListener((key, _) => map.Get(2, () => key == 1 ? late : null));
        map.Clear();

        Expect("~2x [1]", () => a.Value = b.Value = late.Value = "x");
        map.Remove(2);
        Expect("", () => late.Value = "y");
    }

    [Fact]
    public void TheUntypedViewsRefuseOtherTypes()
    {
        (IList items, IDictionary entries) = (list, map);
        Assert.Equal(0, items.Add(a));
        entries[1] = a;
        Expect(
            "",
            () =>
            {
                Assert.Equal(-1, items.Add("x"));
                items.Insert(0, "x");
                items.Remove("x");
                items[0] = "x";
                entries.Add("k", a);
                entries.Remove("k");
                entries[1] = "x";
            }
        );

        Assert.Equal(
            ["Adding x", "Inserting x", "Removing x", "Setting x", "Adding k+a", "Removing k", "Setting x"],
            Logged.TakeErrors().Select(error => string.Join(' ', error.Split(' ')[..2]))
        );
        // The untyped view gives null for a key of the wrong type but throws for a missing int
        // key, where the typed indexer gave null.
        Assert.Null(entries["k"]);
        Assert.Throws<KeyNotFoundException>(() => entries[2]);
    }

    /// <summary>
    /// Clears heard first, so only events raised by the change itself count; an empty string
    /// demands silence.
    /// </summary>
    private void Expect(string events, Action change)
    {
        heard.Clear();
        change();
        Assert.Equal(events, string.Join(' ', heard));
    }
}

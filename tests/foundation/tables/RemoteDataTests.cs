/*
 * Checks when a remote table fetches, what it keeps of a download, and how its cells are parsed
 * and addressed. Every test starts from a table holding one packaged row, and the listeners record
 * update and ready events in order. The nested table joins cells with plus signs and keeps each
 * row as a line, so content can be compared as one string.
 */
using Velmora.Helpers.Utils;

namespace Glowtown.Tests;

public sealed class RemoteDataTests : EngineTest
{
    private readonly Table table = new() { AssetName = "prices" };
    private readonly List<string> events = [];

    public RemoteDataTests()
    {
        // The packaged row is read before the listeners are added, so the event list starts with
        // what the test itself causes.
        table.ReadSheet([
            ["packaged"],
        ]);
        table.OnDataUpdate.AddListener(succeeded => events.Add($"update {succeeded}"));
        table.OnDataReady.AddListener(succeeded => events.Add($"ready {succeeded}"));
    }

    [Fact]
    public void AManualTableIsReadyAtOnceAndOnlyOnce()
    {
        table.Init();
        table.Init();
        table.FetchData();

        // The second Init adds nothing. The fetch without an address reports a failed update, but
        // ready is not raised again.
        Assert.Equal(["update True", "ready True", "update False"], events);
        Assert.Equal(["prices: Data URL is empty"], Logged.Warnings);
    }

    /// <summary>
    /// Tabs split the first body, so its comma stays in the cell; blank lines become empty rows and
    /// outer spaces go. The CSV type matches in any case and with a charset, and quotes are kept as
    /// text. A web page leaves the packaged row and logs an error, yet reports success.
    /// </summary>
    [Theory]
    [InlineData(200, "text/tab-separated-values", "a\tb\r\n\r\n c,d", "a+b||c,d", true, 0)]
    [InlineData(200, "Text/CSV; charset=utf-8", "a,,\"b\n", "a++\"b|", true, 0)]
    [InlineData(200, "text/html", "a,b", "packaged", true, 1)]
    [InlineData(200, "text/csv", "a\npoison", "packaged", false, 1)]
    [InlineData(500, "text/csv", "a,b", "packaged", false, 0)]
    public void ADownloadAlwaysEndsReadyWithWholeContent(
        int status,
        string type,
        string body,
        string content,
        bool succeeded,
        int errors
    )
    {
        using var server = new LoopbackServer(_ => new(body, status, type));
        table.dataUrl = server.Url;
        table.fetchBehaviour = RemoteData.FetchBehaviour.OnInit;

        table.Init();
        Assert.False(table.IsReady);
        AwaitBackgroundWork(() => table.IsReady);

        Assert.Equal(content, string.Join('|', table.Lines));
        Assert.Equal([$"update {succeeded}", $"ready {succeeded}"], events);
        Assert.Equal(errors, Logged.TakeErrors().Count);
    }

    [Fact]
    public void ATableCanFetchAsSoonAsItIsLoaded()
    {
        // No Init is called: loading the asset alone starts the fetch, and a malformed address
        // still ends in ready.
        table.fetchBehaviour = RemoteData.FetchBehaviour.OnActivate;
        table.dataUrl = "not an address";
        Catalog.Add("prices", () => table);

        Resources.Load<Table>("prices");
        Frame(2);

        Assert.Equal(["update False", "ready False"], events);
    }

    [Theory]
    [InlineData(" 12 ", 12, 12)]
    [InlineData("(3)", -3, -3)]
    [InlineData("2,5", 25, 2.5)]
    [InlineData("1,234.5", -1, -1)]
    [InlineData("x", -1, -1)]
    public void CellsParseOrGiveMinusOne(string cell, int whole, double real) =>
        Assert.Equal((whole, real), Table.Parse(cell));

    [Fact]
    public void CellsAreAddressedAsInASpreadsheet() =>
        Assert.Equal(("B1~(0,1)", "*5~(4,*)"), (Table.Address(0, 1), Table.Address(4, -1)));

    private sealed class Table : SimpleTSVRemoteData
    {
        public List<string> Lines { get; } = [];

        public static (int, double) Parse(string cell) => (TryGetInt(cell), TryGetDouble(cell));

        public static string Address(int row, int column) => GetTableAddress(row, column);

        protected override void OnData(string[][] table)
        {
            Lines.Clear();
            // Rows before the poisoned one are already added when this throws, so a half-read
            // table would show up in the lines.
            foreach (var cells in table)
                Lines.Add(cells is ["poison"] ? throw new FormatException() : string.Join('+', cells));
        }
    }
}

/*
 * Checks how a stored customization string becomes a row of model data and then something visible:
 * a building part, a hairstyle or a worker's icon. The tests write choices into a BuildingState
 * under text keys, or pass a product number, and compare the result with the row expected. Most
 * cases are awkward inputs: missing, unparsable, negative or past the last row.
 */
using Game.Buildings;
using Game.Buildings.Customization;
using static Data.PlayerInfo.WorldsInfo.WorldRow;

namespace Glowtown.Tests;

public sealed class CustomizationTests : EngineTest
{
    /// <summary>
    /// xUnit creates a new instance of the class per case, so choices stored by one case do not
    /// reach the next.
    /// </summary>
    private readonly BuildingState state = new("department_1", 3);

    /// <summary>
    /// The stored text is a zero-based row index, so "1" picks velvet. Indexes 7 and -1 lie outside
    /// the two rows and leave the built part, while text that is no number falls back to row 0.
    /// </summary>
    [Theory]
    [InlineData("1", false, "velvet")]
    [InlineData("7", true, "as built")]
    [InlineData("-1", true, "as built")]
    [InlineData("junk", true, "plain")]
    [InlineData(null, false, "as built")]
    public void AStoredChoiceOrElseTheDefaultFurnishesTheBuilding(string? stored, bool useDefault, string expected)
    {
        var root = SceneObject.Spawn("building");
        var corner = root.AddChild("corner");
        corner.AddChild("as built");
        var building = root.Add(
            new BuildingObject { partPoints = [new() { Type = BuildingObject.PartType.Sofa, Points = [corner] }] }
        );
        var sofas = new BuildingPartModelData
        {
            AssetName = "sofas",
            useDefault = useDefault,
            rows = [new() { PartTemplate = new("plain") }, new() { PartTemplate = new("velvet") }],
        };
        if (stored is not null)
            state.SetCustomization("sofas", stored);

        new CustomizationInfo { Data = [sofas] }.ShowCustomization(state, building, building: null);
        Frame();

        // One child must remain, so a chosen part replaces the built one instead of standing
        // beside it.
        Assert.Equal(expected, Assert.Single(corner.Children).Name);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void TheClientsHairstyleFollowsTheProduct(int product, int row)
    {
        // The last row whose need is met wins: product 1 meets both zeros and gets row 1. Product
        // -1 meets none and falls back to row 0.
        var styles = new ServiceHairModelData
        {
            rows = [.. new[] { 0, 0, 2, 3 }.Select(needed => new ServiceHairRow { RequireProduct = needed })],
        };
        Assert.Equal(row, styles.RowForProduct(product));
    }

    [Fact]
    public void AWorkersIconIsTheHairInItsColourAndSkipsARowThatIsGone()
    {
        var (bob, plait) = (new Sprite("<svg/>", Vector2.One), new Sprite("<svg/>", Vector2.One));
        var info = new HairdresserCustomizationInfo
        {
            Data =
            [
                new WorkerHairModelData
                {
                    AssetName = "hair",
                    useDefault = true,
                    rows = [new() { Icon = bob }, new() { Icon = plait }],
                },
                new WorkerHairColorData { AssetName = "dye", rows = [new() { Color = Color.Black }] },
            ],
        };
        // Keys join the asset name, "_worker_" and the worker's zero-based index. Worker 0 stores
        // nothing and gets hair row 0 through useDefault, but no dye. Worker 2 points at row 5 of
        // two and gets no icon.
        state.SetCustomization("hair_worker_1", "1");
        state.SetCustomization("dye_worker_1", "0");
        state.SetCustomization("hair_worker_2", "5");

        var (plain, styled) = (info.GetWorkerIcon(state, 0)!, info.GetWorkerIcon(state, 1)!);
        Assert.Equal((bob, false), (plain.Icon, plain.UseColor));
        Assert.Equal((plait, true, Color.Black), (styled.Icon, styled.UseColor, styled.IconColor));
        Assert.Null(info.GetWorkerIcon(state, 2));
    }
}

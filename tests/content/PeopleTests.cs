/*
 * Checks the bodies, clothes, hair and animations of clients and workers. The tests pose and dress
 * copies of the people that Staff and Visitors give, and then look at the result in the scene.
 * HipsAfter plays an animation state for a time and returns where the hips are, while ShownParts
 * names the meshes a person shows, so that outfits can be compared before and after.
 */
using Game.Buildings.Customization;
using Game.Customers;
using Glowtown.Content;

namespace Glowtown.Tests;

public sealed class PeopleTests : EngineTest
{
    [Theory]
    [InlineData(Trade.Hair)]
    [InlineData(Trade.Nails)]
    [InlineData(Trade.MakeUp)]
    [InlineData(Trade.Massage)]
    [InlineData(Trade.Spa)]
    public void ClientHopsOntoTheFurnitureAndLeavesItInTheirOwnClothes(Trade trade)
    {
        var worker = Staff.Worker(trade, 0);
        var client = Visitors.Create().CustomersVisuals[0].Owner.Copy();
        client.Position = Station.Of(trade).ServicePoint;
        // Taken before the first animation, as the reference for the last assertion.
        var dressed = ShownParts(client);

        var hips = HipsAfter(client, worker.CustomerAnimation, 1);
        Assert.InRange(Vector3.Distance(Station.Of(trade).ClientHips, hips), 0, 0.02f);

        // Played for exactly its own length, the end animation must bring the hips back to
        // standing height above the client's position.
        hips = HipsAfter(client, worker.CustomerEndAnimation, worker.CustomerEndAnimationTime);
        Assert.InRange(Vector3.Distance(client.Position + Vector3.UnitY * Skeleton.HipHeight, hips), 0, 0.02f);

        HipsAfter(client, PersonStates.Move, 0.5f);
        // Lists are compared in order, so the same parts must show in the same sequence.
        Assert.Equal(dressed, ShownParts(client));
    }

    [Fact]
    public void DyeReachesTheStrandsOfEveryStyleAndSparesItsTrimmings()
    {
        var body = Staff.Worker(Trade.Hair, 0).Owner.Copy().GetInChildren<HumanoidVisualObject>()!;
        foreach (var style in HairStyles.All)
        {
            body.SetPart(HumanoidVisualObject.PartType.Hair, style.Template());
            // The material dyes the hair set just before, so the style has to come first.
            body.SetPart(HumanoidVisualObject.PartType.Hair, HairColor.Mint.Material);
            Frame();

            // Exactly one mesh may carry a material, and it must be the one named after the style.
            // A dyed trimming would make a second and fail.
            var dyed = Assert.Single(body.GetAllInChildren<MeshView>(), view => view.Material is not null);
            Assert.Equal((style.Name, HairColor.Mint.Material), (dyed.Owner.Name, dyed.Material));
        }
    }

    [Fact]
    public void EveryCollectionHasHairAndClothesOfItsOwn()
    {
        var collections = Enum.GetValues<CustomizationRow.CollectionEnum>();

        // Except leaves the collections that no style covers, so a new enum value fails here until
        // it has both hair and an outfit.
        Assert.Empty(collections.Except(HairStyles.All.Select(style => style.Collection)));
        Assert.Empty(collections.Except(Outfits.All.Select(outfit => outfit.Collection)));
    }

    [Fact]
    public void ACrowdOfEightyStaysWithinItsTriangleBudget()
    {
        var bodies = Visitors.Create().CustomersVisuals;
        var crowd = Enumerable.Range(0, 80).Select(i => bodies[i % bodies.Length].Owner.Copy()).ToList();
        crowd.ForEach(person => person.Get<HumanoidVisualObject>()!.SetDefaultParts());
        Frame();

        var views = crowd.SelectMany(person => person.GetAllInChildren<MeshView>());
        // For 80 people this allows 725 triangles each on average. The lower bound catches a crowd
        // that shows nothing.
        Assert.InRange(views.Sum(view => view.Mesh!.TriangleCount), 1, 58_000);
    }

    private static List<string> ShownParts(SceneObject person) =>
        person.GetAllInChildren<MeshView>().ConvertAll(view => view.Owner.Name);

    private Vector3 HipsAfter(SceneObject person, string state, float seconds)
    {
        person.Get<Animator>()!.Play(state);
        Advance(seconds);
        // Brings the skeleton up to the time just reached, before the hips are read.
        Runtime.PoseAnimators();
        return person.Children.Single(child => child.Name == Skeleton.Hips).Position;
    }
}

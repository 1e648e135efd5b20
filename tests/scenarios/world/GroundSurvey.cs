/*
 * Reads the open scene's meshes and navigation obstacles once, when the object is built, into two
 * lists of flat rectangles seen from above. The two assertions then test a position's X and Z
 * against those lists. Whatever is built or moved later goes unnoticed until a new survey is made.
 */
using Glowtown.Content;

namespace Glowtown.Tests;

/// <summary>Where the open scene draws tarmac and where its walls and furniture stand, without asking the navigation grid.</summary>
internal sealed class GroundSurvey
{
    /// <summary>
    /// Height difference below which a corner still counts as lying at tarmac level; one corner
    /// beyond it rules out its whole triangle.
    /// </summary>
    private const float LevelTolerance = 0.006f;

    private readonly List<Rect> tarmac = [.. Scenes.FindAll<MeshView>().SelectMany(TarmacOf)];

    private readonly List<(NavObstacle Obstacle, Rect Area)> obstacles =
    [
        .. Scenes.FindAll<NavObstacle>().Select(obstacle => (obstacle, AreaOf(obstacle))),
    ];

    public void AssertOnTarmac(SceneObject car)
    {
        var position = car.Position.XZ();
        if (!tarmac.Exists(area => area.Contains(position)))
            Assert.Fail($"{car.Name} has left the tarmac at {position}.");
    }

    public void AssertClearOfObstacles(SceneObject person)
    {
        var position = person.Position.XZ();
        foreach (var (obstacle, area) in obstacles)
        {
            if (area.Contains(position))
                Assert.Fail($"{person.Name} at {position} is inside {obstacle}.");
        }
    }

    /// <summary>
    /// Takes two opposite corners to world space, so the rectangle matches the obstacle's outline
    /// only while its owner is turned by quarter turns.
    /// </summary>
    private static Rect AreaOf(NavObstacle obstacle)
    {
        var half = new Vector3(obstacle.Size.X, 0, obstacle.Size.Y) / 2;
        return Rect.FromCorners(
            obstacle.Owner.ToWorldPoint(obstacle.Center - half).XZ(),
            obstacle.Owner.ToWorldPoint(obstacle.Center + half).XZ()
        );
    }

    /// <summary>Tarmac is drawn in rectangles, at a height of its own.</summary>
    private static IEnumerable<Rect> TarmacOf(MeshView view) =>
        from triangle in view.Mesh?.Indices.Chunk(3) ?? []
        let corners = Array.ConvertAll(triangle, index => view.Owner.ToWorldPoint(view.Mesh!.Positions[index]))
        where corners.All(corner => MathF.Abs(corner.Y - Ground.Tarmac) < LevelTolerance)
        select Rect.FromCorners(corners.Aggregate(Vector3.Min).XZ(), corners.Aggregate(Vector3.Max).XZ()).Grow(0.01f);
}

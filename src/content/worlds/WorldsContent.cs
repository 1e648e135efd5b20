namespace Glowtown.Content;

/// <summary>Registers the scene of each city and the pooled visuals that they share.</summary>
internal static class WorldsContent
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(PooledVisuals.Create);
        catalog.AddScene(WorldDefinitions.OldTown, () => CityScene.Build(new OldTown()));
        catalog.AddScene(WorldDefinitions.Seaside, () => CityScene.Build(new Seaside()));
        catalog.AddScene(WorldDefinitions.Downtown, () => CityScene.Build(new Downtown()));
    }
}

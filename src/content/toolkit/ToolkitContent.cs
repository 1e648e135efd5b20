/*
 * Registers the bots' names, as a text file under the path that NameGenerator gives, and the
 * pool's template, whose canvas is sorted by Layers.Pool.
 */
using Default;
using Game.StaticControllers;

namespace Glowtown.Content;

/// <summary>The object pool's template and the names of bots.</summary>
internal static class ToolkitContent
{
    private static readonly string[] BotNames =
    [
        "Amara",
        "Bea",
        "Cleo",
        "Dario",
        "Elif",
        "Fern",
        "Gwen",
        "Hugo",
        "Ines",
        "Juno",
        "Kiko",
        "Luca",
        "Mila",
        "Noor",
        "Odile",
        "Pia",
    ];

    public static void Register(ContentCatalog catalog)
    {
        // Joined with line feeds, the sixteen names make sixteen lines, so a name must not hold a
        // line break itself.
        catalog.Add(NameGenerator.BotNamesPath, () => new TextFile(string.Join('\n', BotNames)));
        catalog.AddTemplate(Pool);
    }

    private static ObjectsController Pool()
    {
        var root = new SceneObject(nameof(ObjectsController));
        return root.Add(
            new ObjectsController { canvas = root.AddChild("Canvas").Add(new Canvas { SortingOrder = Layers.Pool }) }
        );
    }
}

/*
 * Shares one canvas stack between pointer routing and drawing, beside a layout queue.
 */
namespace Glowtown.Engine.UI;

/// <summary>The interface state of one runtime.</summary>
internal sealed class UiContext
{
    public UiContext(InputState input)
    {
        // Property initialisers run before the constructor body, so Canvases already exists here.
        Pointer = new PointerRouter(input, Canvases);
        DrawList = new DrawListBuilder(Canvases);
    }

    public CanvasStack Canvases { get; } = new();
    public LayoutQueue Layouts { get; } = new();
    public PointerRouter Pointer { get; }
    public DrawListBuilder DrawList { get; }
}

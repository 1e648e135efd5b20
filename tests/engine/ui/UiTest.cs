namespace Glowtown.Tests;

/// <summary>A running canvas, and short ways to put elements on it and to point at them.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Screen = SceneObject.Spawn("Screen").Add<Canvas>().Owner;

    protected SceneObject Screen { get; }

    /// <summary>A child whose corner is at (x, y) from its parent's bottom left.</summary>
    protected static SceneObject Box(SceneObject parent, float x, float y, float width, float height)
    {
        var rect = parent.AddChild("Box").Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero });
        rect.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return rect.Owner;
    }

    protected static SceneObject Panel(SceneObject parent, float x, float y, float width, float height) =>
        Box(parent, x, y, width, height).Add<Image>().Owner;

    protected void MoveTo(float x, float y)
    {
        Input.Feed.MovePointer(new Vector2(x, y));
        Frame();
    }

    protected void PressAt(float x, float y)
    {
        Input.Feed.MovePointer(new Vector2(x, y));
        Input.Feed.Press();
        Frame();
    }

    protected void Release()
    {
        Input.Feed.Release();
        Frame();
    }

    protected void Tap(float x, float y)
    {
        PressAt(x, y);
        Release();
    }
}

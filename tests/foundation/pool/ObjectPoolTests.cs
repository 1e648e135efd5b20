/*
 * Checks that the pool hands out a copy again while it is free and alive, and makes another
 * otherwise. A copy counts as free while IsActive is false, so tests set that flag between Get
 * calls. A scene change also frees copies, and a reused interface copy goes back under the pool's
 * canvas.
 */
using Game;
using Game.StaticControllers;
using Glowtown.Content;

namespace Glowtown.Tests;

public sealed class ObjectPoolTests : EngineTest
{
    private readonly Pooled template = new SceneObject("coin").Add<Pooled>();

    public ObjectPoolTests()
    {
        ToolkitContent.Register(Catalog);
        Catalog.AddScene("next", () => new SceneObject());
    }

    private static ObjectsController Pool => ObjectsController.Instance;

    [Fact]
    public void OnlyFreeLivingCopiesAreHandedOutAgain()
    {
        var first = Pool.Get(template);
        Assert.Same(first, Pool.Get(template));

        first.IsActive = true;
        var second = Pool.Get(template);
        // This copy is still free, but destroyed, so the next Get must not return it.
        second.Owner.DestroyNow();
        var third = Pool.Get(template);

        Assert.Distinct([first, second, third]);
        Assert.Null(third.Owner.Parent);
        Assert.Same(template, Pool.TemplateOf(third));
        Assert.Null(Pool.TemplateOf(template));
        Assert.Null(Pool.Get<Pooled>(null));
    }

    [Fact]
    public void ASceneChangeTakesCopiesBackAndAReusedInterfaceCopyReturnsToTheCanvas()
    {
        template.Owner.Add<UiRect>().SizeDelta = new Vector2(80, 40);
        var label = Pool.Get(template);
        label.IsActive = true;

        Scenes.Load("next");
        Frame(4);

        // The test never releases the copy itself; loading the scene has to clear the flag and
        // detach it.
        Assert.Equal((false, false, null), (label.IsActive, label.Owner.ActiveSelf, label.Owner.Parent));
        Assert.Same(label, Pool.Get(template));
        Assert.Same(Pool.canvas.Owner, label.Owner.Parent);
        Assert.Equal(new Vector2(80, 40), label.Owner.Rect!.Size);
    }

    [Fact]
    public void ATemplateWithItsOwnCanvasStaysAtTheRoot()
    {
        template.Owner.Add<Canvas>();
        Assert.Null(Pool.Get(template).Owner.Parent);
    }

    private sealed class Pooled : Component, IActiveObject
    {
        /// <summary>
        /// A bare flag: setting it leaves the owner's ActiveSelf alone.
        /// </summary>
        public bool IsActive { get; set; }
    }
}

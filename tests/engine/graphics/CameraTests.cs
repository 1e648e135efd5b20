/*
 * Checks what cameras list for drawing and how they convert between pixels and world points. Place
 * spawns an object for each component, and the tests then compare the draw lists built from the
 * running scene with expected counts, orders and positions. The lists are plain data, so nothing
 * here has to read back a rendered picture. Pixel coordinates have Y pointing up, and cameras look
 * along positive Z unless turned.
 */
namespace Glowtown.Tests;

public sealed class CameraTests : EngineTest
{
    private static readonly Mesh Triangle = new(
        [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)],
        [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        [Color.White, Color.White, Color.White],
        [0, 1, 2]
    );

    private static readonly Sprite Icon = new(new Texture(200, 100));

    /// <summary>
    /// The lists are built again at each read, so a test sees the scene as it stands at that
    /// moment, with one entry for each camera that draws to the screen.
    /// </summary>
    private static WorldDrawList[] Screen => Runtime.Current.Graphics.BuildDrawLists().ToArray();

    [Theory]
    [InlineData(true, Viewport.Width, Viewport.Height)]
    [InlineData(false, Viewport.Width, Viewport.Height)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 400, 900)]
    [InlineData(false, 400, 900)]
    public void RaysScreenPointsAndTheDrawnPictureAgree(bool orthographic, float width, float height)
    {
        Runtime.Current.ShowIn(new Vector2(width, height));
        var window = Viewport.Window;
        var camera = Place(new Camera { Orthographic = orthographic, FieldOfView = 35 }, new(-20, 30, -18));
        camera.Owner.EulerAngles = new Vector3(45, 40, 10);

        // Besides points inside the picture there is one outside it, and the window's own corners,
        // which move when the window's shape differs from the picture's.
        Vector2[] pixels = [new(0, 0), new(540, 960), new(1000, 130), new(-50, 2000), window.Min, window.Max];
        foreach (var pixel in pixels)
        {
            var ray = camera.ScreenRay(pixel);
            // The origin and a point 40 along the ray must both land on the pixel; a ray with the
            // right origin but a wrong direction would fail only at the second.
            foreach (var point in new[] { ray.Origin, ray.PointAt(40) })
            {
                var clip = Vector4.Transform(point, Screen[0].WorldToClip);
                // Dividing by W gives -1 to 1 across the window; adding one and halving turns that
                // into 0 to 1, which is then scaled to the window's pixels.
                var drawnAt = window.Min + (clip.AsVector2() / clip.W + Vector2.One) / 2 * window.Size;
                Assert.InRange(Vector2.Distance(pixel, camera.WorldToScreen(point).AsVector2()), 0, 0.1f);
                Assert.InRange(Vector2.Distance(pixel, drawnAt), 0, 0.1f);
                Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point))), 0, 0.001f);
            }
        }
    }

    [Fact]
    public void LookingForwardHasXToTheRightAndYUp()
    {
        var camera = Place(new Camera { OrthographicSize = 8 }, Vector3.Zero);
        // A size of 8 is half the height, so 960 pixels cover 8 units, 120 each: X is 540 + 4.5 *
        // 120 = 1080 and Y is 960 + 4 * 120 = 1440. Z keeps the distance, 3.
        Assert.Equal(new Vector3(1080, 1440, 3), camera.WorldToScreen(new Vector3(4.5f, 4, 3)));
    }

    /// <summary>
    /// The triangle reaches one unit to each side, so at X 3.5 its edge at 2.5 is in view and at X
    /// 4 its edge at 3 is not. Scale -2 brings that edge to 2, which also shows that mirrored
    /// bounds must still work. The other rows lie behind the camera, too far away, or on a layer
    /// outside the mask.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 0, true)]
    [InlineData(3.5f, 5, 1, 0, true)]
    [InlineData(4, 5, 1, 0, false)]
    [InlineData(4, 5, -2, 0, true)]
    [InlineData(0, -1, 1, 0, false)]
    [InlineData(0, 301, 1, 0, false)]
    [InlineData(0, 5, 1, 3, false)]
    public void OnlyWhatIsInViewIsListed(float x, float z, float scale, int layer, bool listed)
    {
        Place(new Camera { LayerMask = 1 }, Vector3.Zero);
        var item = Place(new MeshView { Mesh = Triangle }, new(x, 0, z)).Owner;
        (item.LocalScale, item.Layer) = (new Vector3(scale), layer);
        Assert.Equal(listed ? 1 : 0, Screen[0].Meshes.Length);
    }

    // The lower half of the picture is hidden; the view reaches 4.5 to either side and 8 up and down.
    [Theory]
    [InlineData(0, -3, false)]
    [InlineData(0, -0.5f, true)]
    [InlineData(0, 2, true)]
    [InlineData(-4, -3, true)]
    [InlineData(3, -8.5f, true)]
    public void WhatLiesOnlyUnderAHiddenPartIsLeftOut(float x, float y, bool listed)
    {
        Place(new Camera { OrthographicSize = 8 }, Vector3.Zero);
        Place(new MeshView { Mesh = Triangle }, new(x, y, 5));
        // The triangle stands on its origin and is one unit high, so the sprite is placed at its
        // middle to share the same expectations.
        Place(new SpriteView { Sprite = Icon }, new(x, y + 0.5f, 5));

        // The rectangle is in the -1 to 1 units of the picture. Something is dropped only if it
        // lies wholly inside: at X -4 the triangle runs from -5 to -3, past the view's edge at
        // -4.5, and so stays listed.
        var world = Runtime.Current.Graphics.BuildDrawLists(hidden: new Rect(-1, -1, 2, 1))[0];
        Assert.Equal(listed ? 1 : 0, world.Meshes.Length);
        Assert.Equal(listed ? 1 : 0, world.Flats.Length);
        Assert.Equal(1, Screen[0].Meshes.Length);
    }

    [Fact]
    public void SpritesDrawByOrderThenFromFarToNearAndNeverMirrored()
    {
        Place(new Camera(), Vector3.Zero);
        Place(new SpriteView { Sprite = Icon, Order = 1 }, new(0, 0, 9));
        Place(new SpriteView { Sprite = Icon }, new(0, 0, 2)).Owner.EulerAngles = new Vector3(0, 180, 0);
        Place(new SpriteView { Sprite = Icon }, new(0, 0, 5));
        Place(new SpriteView { Sprite = Icon }, new(0, 0, 7)).Owner.SetActive(false);

        var flats = Screen[0].Flats.ToArray();
        // Order comes before distance, so the sprite at 9 is drawn last although it is the
        // farthest. The one at 7 is inactive and missing.
        Assert.Equal([5, 2, 9], flats.Select(flat => MathF.Round(flat.Origin.Z)));
        Assert.All(flats, flat => Assert.Equal(2, flat.Right.X, 0.001f));
    }

    [Fact]
    public void AForeseenCameraListsOnceWhatItsInactiveSceneWillShowAsItStands()
    {
        var graphics = Runtime.Current.Graphics;
        var scene = SceneObject.Spawn("Scene");
        var camera = scene.AddChild("Camera").Add(new Camera());
        foreach (var (z, shown) in new[] { (5f, true), (7f, false), (9f, true) })
        {
            var item = scene.AddChild("Item");
            item.LocalPosition = new Vector3(0, 0, z);
            item.Add(new SpriteView { Sprite = Icon }).Owner.SetActive(shown);
        }
        scene.SetActive(false);
        graphics.Foresee(camera);

        // Foreseeing must not make the inactive scene visible; its list is handed out only through
        // TakeForeseen, and only once.
        Assert.Empty(Screen);
        var ahead = graphics.TakeForeseen(0.5f)!;
        var (foreseen, toClip) = (ahead.Flats.ToArray(), ahead.WorldToClip);
        Assert.Null(graphics.TakeForeseen(0.5f));
        scene.SetActive(true);
        var seen = graphics.BuildDrawLists(0.5f)[0];

        Assert.Equal([9, 5], foreseen.Select(flat => MathF.Round(flat.Origin.Z)));
        Assert.Equal(toClip, seen.WorldToClip);
        // The foreseen list must equal the real one item by item, order included, or the picture
        // would change when the scene appears.
        Assert.Equal(foreseen, seen.Flats.ToArray());
    }

    [Fact]
    public void TheScreenGetsItsCamerasByDepthFromTheLastThatClears()
    {
        Place(new Camera { Depth = 2, ClearColor = null }, Vector3.Zero);
        var main = Place(new Camera { IsMain = true, ClearColor = Color.White }, Vector3.Zero);
        Place(new Camera { Depth = -1 }, Vector3.Zero);
        Place(new Camera { Depth = 5, OffScreen = true }, Vector3.Zero);

        // The camera at depth -1 is left out because main clears the screen after it. The one at
        // depth 2 clears nothing and is drawn over main.
        Assert.Equal([Color.White, null], Screen.Select(list => list.ClearColor));
        Assert.Same(main, Camera.Main);
        main.Owner.DestroyNow();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void ATargetTextureKeepsItsPictureAfterTheCameraLetsGo()
    {
        var texture = new RenderTexture(64, 64);
        var camera = Place(new Camera { TargetTexture = texture }, Vector3.Zero);
        var item = Place(new MeshView { Mesh = Triangle }, new(0, 0, 5));
        Frame();
        Assert.Empty(Screen);

        camera.TargetTexture = null;
        item.Owner.Destroy();
        Frame();
        Frame();
        // The recipe keeps the draw list of the last frame the camera drew, so the mesh is still
        // in it after the item is destroyed.
        Assert.Equal(1, Assert.IsType<CameraRecipe>(texture.Recipe).World.Meshes.Length);
    }

    private static T Place<T>(T component, Vector3 position)
        where T : Component
    {
        var owner = SceneObject.Spawn(typeof(T).Name);
        owner.Position = position;
        return owner.Add(component);
    }
}

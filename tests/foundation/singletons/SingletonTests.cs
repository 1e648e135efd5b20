/*
 * Checks how singletons find, create, replace and lose their instance, using nested classes with
 * different bases: a behaviour that outlives its scene, a switchable one that goes with its scene,
 * and an asset. Reading Instance is itself the step that searches or creates, so the order of
 * reads, destructions and catalog entries decides each result. The log tells which source an
 * instance came from.
 */
using Default;
using Glowtown.Playtest;
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Singletons;
using Velmora.Helpers.Utils;

namespace Glowtown.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void AnInactiveOneInTheSceneWinsOverTheTemplateWhichWinsOverABareOne()
    {
        Assert.False(Keeper.IsInstanced);
        Keeper.Instance.Owner.DestroyNow();
        Catalog.AddTemplate(() => new SceneObject("template").Add(new Keeper { mark = 1 }));
        Assert.Equal((1, "Keeper"), (Keeper.Instance.mark, Keeper.Instance.Owner.Name));
        Keeper.Instance.Owner.DestroyNow();

        var hidden = SceneObject.Spawn("hidden");
        hidden.SetActive(false);
        hidden.Add(new Keeper { mark = 2 });

        // Three instances leave only two creation lines: the last was found in the scene although
        // inactive, so the template with mark 1 was not used again.
        Assert.Equal(2, Keeper.Instance.mark);
        Assert.Equal(["Keeper instanced from scratch.", "Keeper instanced from resource."], Logged.Lines);
    }

    [Fact]
    public void ALastingOneOutlivesItsSceneAndRemovesTheNextScenesDouble()
    {
        Catalog.AddScene("scene", BuildScene);
        Catalog.FirstScene = "scene";
        var changes = new List<Keeper?>();
        // Listening starts before the runtime does, so the first assignment is recorded too. The
        // double in the reloaded scene adds no entry, and the final destruction adds null.
        Keeper.OnInstanceChanged.AddListener(changes.Add);
        Runtime.Start();
        var (keeper, bar) = (Keeper.Instance, Bar.Instance);

        Scenes.Load("scene");
        Frame(4);

        Assert.Equal([keeper], Scenes.FindAll<Keeper>());
        Assert.NotSame(bar, Bar.Instance);
        Assert.Equal(["Keeper instance duplication."], Logged.Warnings);
        keeper.Owner.DestroyNow();
        Assert.Equal([keeper, null], changes);

        static SceneObject BuildScene()
        {
            var scene = new SceneObject();
            var group = scene.AddChild("group");
            group.AddChild("keeper").Add<Keeper>();
            group.AddChild("bar").Add<Bar>();
            return scene;
        }
    }

    [Fact]
    public void ABarShowsOnlyWhenEveryHiderHasLetGo()
    {
        bool[] requests = [false, false, true, true, true, false];

        var shown = requests.Select(request =>
        {
            Bar.Instance.SetActive(request);
            return Bar.Instance.Owner.ActiveSelf;
        });

        // The calls keep a balance: two hides need two shows, so the fourth call is the first to
        // show the bar. The fifth is a surplus show that offsets the hide after it. ToList runs
        // the lazy calls once, in order.
        Assert.Equal([false, false, false, true, true, true], shown.ToList());
    }

    [Fact]
    public void AMissingAssetIsReportedAndLookedForAgain()
    {
        var wrapper = new SingletonWrapper(typeof(Registry));
        var changes = 0;
        wrapper.OnInstanceChanged.AddBaseListener(() => changes++);
        Assert.Null(Registry.Instance);
        Assert.Equal(["Registry cannot be instanced."], Logged.TakeErrors());

        Catalog.Add(() => new Registry());

        Assert.IsType<Registry>(wrapper.Instance);
        // Finding the asset raises no change event, while assigning another one does.
        Assert.Equal((true, 0), (wrapper.IsInstanced, changes));
        Registry.Instance = new Registry();
        Assert.Equal(1, changes);
        Assert.Equal(
            [true, true, false],
            new[] { typeof(Bar), typeof(Registry), typeof(UiRect) }.Select(SingletonWrapper.IsSingleton)
        );
    }

    [Fact]
    public void NothingIsMadeWhileQuitting()
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game =>
        {
            // Creation still works here, so the null after Quit comes from quitting.
            Assert.NotNull(RoutineBehaviour.Instance);
            game.Runtime.Quit();
            Assert.Null(Keeper.Instance);
        });
    }

    private sealed class Keeper : SingletonBehaviour<Keeper>
    {
        internal int mark;
    }

    private sealed class Bar : SwitchableSingletonBehaviour<Bar>;

    private sealed class Registry : SingletonAsset<Registry>;
}

/*
 * Checks what a copy shares with its model and what it gets for itself, how signals treat their
 * listeners, and how resources are looked up. Holder gathers the kinds of state that a copy has to
 * handle: arrays, lists of Row, tuples, assets, signals and run-time totals. Copying a component
 * copies the whole object it sits on, so the new parts are reached through the copy's owner.
 */
namespace Glowtown.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatLiesOutside()
    {
        var outside = new SceneObject("outside");
        var template = new SceneObject("template");
        var part = template.AddChild("part");
        var holder = template.Add(
            new Holder
            {
                objects = [part, outside],
                rows = [new Row { target = part }],
                pair = (7, part),
                Picture = new Texture(1, 1),
            }
        );

        var copy = holder.Copy();

        var ownPart = copy.Owner.Find("part")!;
        Assert.NotSame(part, ownPart);
        // A reference to a part inside the copied tree moves to the matching new part. One to an
        // object outside stays as it is.
        Assert.Equal([ownPart, outside], copy.objects);
        Assert.Same(ownPart, copy.rows[0].target);
        // The model's row still points at the model's part, so the rows were copied and not
        // changed in place.
        Assert.Same(part, holder.rows[0].target);
        Assert.Equal((7, ownPart), copy.pair);
        // An asset such as a texture is shared, not duplicated.
        Assert.Same(holder.Picture, copy.Picture);
    }

    [Fact]
    public void ACopyOfALiveObjectKeepsItsWiringAndLosesItsRunTimeState()
    {
        var live = SceneObject.Spawn("live").Add<Holder>();
        live.Pressed.Wire(live.Add, 5);
        live.Pressed.AddListener(() => live.Add(100));
        live.Pressed.Invoke();

        var copy = live.Copy();
        copy.Pressed.RemoveAllListeners();
        copy.Pressed.Invoke();

        // The live object got 5 + 100. The copy starts from 0, and its wired call survives
        // RemoveAllListeners and adds 5 to the copy itself, not to the live object.
        Assert.Equal((105, 5), (live.Total, copy.Total));
        // A lambda isn't a method of a component, so there is nothing that a copy could point at
        // its own part.
        Assert.Throws<ArgumentException>(() => live.Pressed.Wire(() => live.Add(1)));
    }

    [Fact]
    public void ASignalRaisesOverASnapshotAndRemovesEveryEqualListener()
    {
        var holder = new Holder();
        var signal = new Signal<int>();
        // Runs first and removes both later listeners during the raise. The raise works on the
        // list as it stood, so both still add 1, and the second raise adds nothing: the total is
        // 2. Removal works because two delegates for the same method of the same object are equal.
        signal.AddPlainListener(() => signal.RemoveListener(holder.Add));
        signal.AddListener(holder.Add);
        signal.AddListener(holder.Add);

        signal.Invoke(1);
        signal.Invoke(10);

        Assert.Equal(2, holder.Total);
    }

    [Fact]
    public void ResourcesAreSharedNamedAndFoundByFolderAndType()
    {
        Catalog.Add("notes/first", () => new TextFile("1"));
        Catalog.Add("notes/picture", () => new Texture(1, 1));
        // Its folder starts with the same letters as "notes", so a plain comparison of prefixes
        // would wrongly include it.
        Catalog.Add("notesElsewhere/second", () => new TextFile("2"));
        Catalog.AddTemplate("holder", () => new SceneObject().Add<Holder>().Owner);

        var note = Assert.Single(Resources.LoadAll<TextFile>("notes"));

        Assert.Equal("first", note.AssetName);
        Assert.Same(note, Resources.Load<TextFile>("notes/first"));
        Assert.Null(Resources.Load<TextFile>("notes/picture"));
        // The catalogue hands out the template itself, which stays outside the scene.
        Assert.False(Resources.Require<Holder>("holder").Owner.InScene);
    }

    /// <summary>
    /// Marked so that a copy of the holder gets rows of its own; the copying test relies on the two
    /// targets differing.
    /// </summary>
    [Copied]
    private sealed class Row
    {
        internal SceneObject? target;
    }

    private sealed class Holder : Component
    {
        internal SceneObject[] objects = [];
        internal List<Row> rows = [];
        internal (int, SceneObject?) pair;

        public Texture? Picture { get; set; }
        public Signal Pressed { get; } = new();
        /// <summary>
        /// State gathered at run time, which a copy doesn't take over.
        /// </summary>
        public int Total { get; private set; }

        public void Add(int amount) => Total += amount;
    }
}

using Game.Popups;
using Game.UI;

namespace Glowtown.Tests;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void Tabs_share_the_strip_and_step_off_a_locked_one()
    {
        var strip = Box(Screen, 0, 0, 1000, 100);
        foreach (var page in new[] { "a", "b", "c" })
            Panel(strip, 0, 0, 0, 100)
                .Add(new WindowTab { Data = [page], textField = Box(strip, 0, 0, 0, 0).Add<Label>() });
        var tabs = strip.Add<WindowTabsController>();
        var told = new List<string>();

        Assert.Equal(["c"], tabs.Init(7, data => told.Add(data[0])));
        Assert.Equal([200, 200, 600], Widths());

        tabs.LockedTabs = [true, false, true];
        tabs.Tabs[0].Click();
        Advance(0.3);
        Assert.Equal(["b"], told);
        Assert.Equal([200, 600, 200], Widths());

        int[] Widths() => [.. tabs.Tabs.Select(tab => Maths.RoundToInt(tab.Rect.Width))];
    }

    [Theory]
    [InlineData(new float[] { 0 }, 4000)]
    [InlineData(new float[] { 30 }, 4000 - 4 * 86)]
    [InlineData(new float[] { 20, 0, 0, 0 }, 4000 - 86)]
    public void A_rounded_rectangle_covers_all_but_its_corners_once(float[] radii, float area)
    {
        var mesh = Box(Screen, 0, 0, 100, 40).Add(new RoundedRect { radius = radii, smoothEdge = false }).Mesh;
        var covered = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            covered += Vector3.Cross((b - a).WithZ(), (c - a).WithZ()).Length() / 2;
        }

        // Chords cut a little more off each corner than arcs would.
        Assert.InRange(covered, area - (4000 - area) * 0.2f, area);

        Vector2 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    [Fact]
    public void An_emitter_keeps_its_rate_reuses_its_images_and_starts_afresh()
    {
        var emitter = Box(Screen, 0, 0, 0, 0).Add(new UIParticleSystem { EmissionOverTime = 10, LifeTime = 1 });
        Advance(0.55);
        Assert.Equal(5, emitter.GetAllInChildren<Image>().Count);
        Advance(10);
        Assert.InRange(emitter.Owner.Children.Count, 10, 20);

        emitter.Owner.SetActive(false);
        emitter.Owner.SetActive(true);
        Assert.Empty(emitter.GetAllInChildren<Image>());
    }

    [Theory]
    [InlineData(105, 0.5)]
    [InlineData(111, 1)]
    public void A_counter_takes_longer_over_a_larger_change(double target, double seconds)
    {
        var label = Box(Screen, 0, 0, 100, 100).Add<Label>();
        var counter = label.Owner.Add(
            new Indicator
            {
                text = label,
                integer = true,
                CurrentValue = 100,
            }
        );
        counter.Refresh(target);
        Advance(seconds - 0.1);
        Assert.InRange(counter.CurrentValue, 101, target - 1e-6);
        Advance(0.2);
        Assert.Equal($"{target}", label.Text);
    }

    [Fact]
    public void A_long_name_shrinks_but_not_below_the_least_size()
    {
        var label = Box(Screen, 0, 0, 100, 100).Add<Label>();
        var name = label.Owner.Add(
            new NameTextField
            {
                MinSize = 20,
                MaxSize = 40,
                MaxWidth = 300,
            }
        );
        float SizeOf(int letters)
        {
            name.text = new string('n', letters);
            return label.FontSize;
        }

        Assert.Equal(20, SizeOf(200));
        Assert.InRange(SizeOf(18), 21, 39);
        Assert.Equal(40, SizeOf(3));
    }
}

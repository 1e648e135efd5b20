/*
 * Checks two measures for weak devices: unloading resources when memory runs low, and flushing
 * graphics on certain processors. Both tests start a runtime of their own, count calls through a
 * lambda and compare the count after some frames.
 */
using Default;
using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class DeviceMeasureTests
{
    [Fact]
    public void LowMemoryUnloadsOnlyWhatIsUnusedAndAtMostOnceASecond()
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game =>
        {
            var builds = 0;
            // The counter rises only when the file has to be built anew, so it shows whether the
            // cached one was unloaded.
            game.Runtime.Catalog.Add("unused", () => new TextFile($"{++builds}"));
            var held = Resources.Load<TextFile>(NameGenerator.BotNamesPath);
            LowMemoryManager.Init();
            // A second Init must not change the counts below.
            LowMemoryManager.Init();
            game.Frame();

            // The first warning unloads the file, so touching it again makes build 2. The second
            // comes 0.8 seconds later, within the same second, and is ignored. The third comes at
            // 1.6 seconds and leads to build 3.
            foreach (var expectedBuilds in new[] { 2, 2, 3 })
            {
                Touch();
                game.Runtime.NotifyLowMemory();
                game.Advance(0.8);
                Touch();
                Assert.Equal(expectedBuilds, builds);
            }

            // This file was held throughout, so the same object must come back.
            Assert.Same(held, Resources.Load<TextFile>(NameGenerator.BotNamesPath));
            Assert.Contains(NameGenerator.Instance.GetBotName(), held!.Text.Split('\n'));
        });

        static void Touch() => Resources.Load<TextFile>("unused");
    }

    [Fact]
    public void OnlyTheAffectedProcessorsAreFlushed() =>
        Isolated.Run(() =>
        {
            foreach (var (device, expectedFlushes) in new[] { ("Rogue GE8320 v2", 3), ("llvmpipe", 0) })
            {
                var flushes = 0;
                var host = new Host
                {
                    Device = new() { GraphicsDevice = device },
                    FlushGraphics = () => flushes++,
                };
                using var runtime = new Runtime(host, new ContentCatalog());
                var fix = SceneObject.Spawn("fix").Add<PowerVRFix>();

                for (var frame = 0; frame < 3; frame++)
                    runtime.RunFrame();

                // Three frames give three flushes on the affected device. On the other the
                // component removes itself and never flushes.
                Assert.Equal((expectedFlushes, expectedFlushes > 0), (flushes, fix.IsAlive()));
            }
        });
}

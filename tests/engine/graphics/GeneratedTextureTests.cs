/*
 * Checks that a generated texture runs its recipe once under concurrent use, and that its pixels
 * can be collected after LetGo. Drawing ahead holds the pixels strongly, so they survive a
 * collection; LetGo must end that hold in whichever order the two calls meet. The second test
 * watches the pixels through a weak reference.
 */
using System.Runtime.CompilerServices;
using System.Threading;

namespace Glowtown.Tests;

public sealed class GeneratedTextureTests
{
    [Fact]
    public void ARecipeRunsOnceForReadersOnManyThreadsAndWhatIsDrawnAheadOutlivesACollection()
    {
        var runs = 0;
        var texture = new GeneratedTexture(
            64,
            64,
            sheet =>
            {
                Interlocked.Increment(ref runs);
                // The pause keeps the recipe running while the other threads arrive, so that they
                // meet a drawing in progress.
                Thread.Sleep(30);
                sheet.Pixels.Fill(Color.White);
            }
        );

        Parallel.For(0, 8, new ParallelOptions { MaxDegreeOfParallelism = 8 }, _ => texture.DrawAhead());
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(Color.White, texture.GetPixel(63, 63));
        Assert.Equal(1, runs);
    }

    /// <summary>However a let-go falls against a drawing ahead, the pixels are free to go once both are done.</summary>
    [Theory]
    [InlineData("after the drawing")]
    [InlineData("on another thread while the recipe runs")]
    [InlineData("before the drawing thread may have begun")]
    public void ALetGoWinsOverADrawingAheadWhateverTheOrder(string when)
    {
        var (texture, drawing) = DrawAheadAndLetGo(when);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(drawing.IsAlive, $"Let go {when}, the pixels are still held.");
        // Keeps the texture itself alive past the collection, so the pixels can only have gone
        // because of LetGo.
        GC.KeepAlive(texture);
    }

    /// <summary>
    /// Not inlined, so that no local or temporary of this method lives on in the test's frame and
    /// holds the pixels during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (GeneratedTexture, WeakReference) DrawAheadAndLetGo(string when)
    {
        var drawn = new WeakReference(null);
        GeneratedTexture texture = null!;
        Thread? letGo = null;
        texture = new GeneratedTexture(
            8,
            8,
            sheet =>
            {
                drawn.Target = sheet;
                sheet.Pixels.Fill(Color.White);
                if (when != "on another thread while the recipe runs")
                    return;
                // As a frame would that shows the pixels as soon as they are there: it must wait, or go first.
                letGo = new Thread(texture.LetGo);
                letGo.Start();
                // The recipe goes on only when LetGo is blocked or has finished, which makes the
                // overlap certain.
                SpinWait.SpinUntil(() => letGo.ThreadState is ThreadState.WaitSleepJoin or ThreadState.Stopped);
            }
        );

        if (when == "before the drawing thread may have begun")
        {
            var ahead = texture.StartDrawingAhead();
            // Reading needs the pixels, so they exist before LetGo even if the drawing thread has
            // yet to start.
            Assert.Equal(Color.White, texture.GetPixel(0, 0));
            texture.LetGo();
            ahead.Wait();
        }
        else
        {
            texture.DrawAhead();
            letGo?.Join();
            if (letGo is null)
                texture.LetGo();
        }
        // Pixels stay readable after LetGo, but this read must not hold them again.
        Assert.Equal(Color.White, texture.GetPixel(7, 7));
        return (texture, drawn);
    }
}

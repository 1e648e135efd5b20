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
}

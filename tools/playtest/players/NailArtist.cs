using Game.Popups.MiniGames;
using Game.UI;
using NailMiniGame;

namespace Glowtown.Playtest;

/// <summary>Plays the nail game through the pointer, with care: a round of hers scores full marks.</summary>
public sealed class NailArtist(GameDriver game)
{
    private const double WindowSeconds = 0.5;

    /// <summary>Logical pixels that the brush travels in a frame. A multiple of the drag's step would fall short.</summary>
    private const float Pace = 24;

    private const int Strokes = 7;

    private static readonly Vector2 OnTheNail = Viewport.Size / 2;

    private static StageController Round => StageController.Instance;
    private static PaintStage Painting => Round.paintStage;

    /// <summary>Spends a ticket, plays a round and closes the windows that follow it.</summary>
    public void PlayRound()
    {
        Begin();
        DoTheNail();
        Collect();
    }

    public void OpenList()
    {
        game.Tap(Scenes.Find<MiniGamesButton>()!.Owner.GetInChildren<Button>()!);
        game.Advance(WindowSeconds);
    }

    /// <summary>Opens the list if need be, claims the free tickets if they are due, and spends one.</summary>
    public void Begin()
    {
        if (!MiniGamesWindow.IsOpen)
            OpenList();
        var list = MiniGamesWindow.Instance;
        if (game.CanTap(list.freeTicketField.getButton))
            game.Tap(list.freeTicketField.getButton);
        game.Tap(list.miniGameRows[0].buyButton);
        game.Advance(WindowSeconds);
    }

    /// <summary>Carries out every step of the wish, until the result shows.</summary>
    public void DoTheNail()
    {
        File();
        PaintEveryCoat();
    }

    public void PaintEveryCoat()
    {
        foreach (var coat in Round.Configs.OfType<PaintConfig>().ToList())
        {
            Choose(coat.Brush);
            Paint();
            FinishCoat();
        }
    }

    /// <param name="lateBy">Seconds that she files on at the end of each step.</param>
    public void File(double lateBy = 0)
    {
        var cutter = Round.cutStage.cutter;
        while (game.CanTap(cutter))
        {
            game.Press(OnTheNail);
            for (var before = -1f; before < cutter.GetTotalProgress(); game.Frame())
                before = cutter.GetTotalProgress();
            if (game.CanTap(cutter))
                game.Advance(lateBy);
            game.Release();
        }
        AwaitNextStep();
    }

    public void Choose(IBrush polish) =>
        game.Tap(Painting.colorButtonsContent.Owner.GetAllInChildren<ColorButton>().First(b => b.Brush == polish));

    /// <summary>Covers the nail with overlapping strokes, up and down.</summary>
    public void Paint()
    {
        var nail = Painting.paint.paintImage;
        game.Press(OnScreen(Painting.paint.brushObject.Owner.Position));
        for (var end = 0; end < 2 * Strokes; end++)
        {
            var share = new Vector2(float.Lerp(0.17f, 0.83f, end / 2 / (Strokes - 1f)), (end + 1) / 2 % 2);
            PushBrushTo(OnScreen(nail.Owner.ToWorldPoint((nail.Bounds.Min + nail.Bounds.Size * share).WithZ())));
        }
        game.Release();
    }

    public void FinishCoat()
    {
        game.Tap(Painting.DoneButton);
        AwaitNextStep();
    }

    /// <summary>Closes the result, which pays, and the window of a new design if one follows.</summary>
    public void Collect()
    {
        game.Tap(MiniGamePopup.Instance.closeText.Owner.GetInParents<Button>()!);
        game.Advance(2 * WindowSeconds);
        if (!NewContentPopup.IsOpen)
            return;
        game.PressEscape();
        game.Advance(WindowSeconds);
    }

    private static Vector2 OnScreen(Vector3 point) => Round.GetInChildren<Camera>()!.WorldToScreen(point).XY();

    // Along one axis at a time, since a slanting move longer than one brush step runs the brush ahead.
    private void PushBrushTo(Vector2 target)
    {
        foreach (var axis in (Vector2[])[Vector2.UnitX, Vector2.UnitY])
        {
            var way = Vector2.Dot(target - Input.PointerPosition, axis);
            for (var frames = (int)MathF.Round(MathF.Abs(way) / Pace); frames > 0; frames--)
                game.MoveTo(Input.PointerPosition + axis * MathF.CopySign(Pace, way));
        }
    }

    private void AwaitNextStep()
    {
        game.AdvanceUntil(() => MiniGamePopup.IsOpen || game.CanTap(Painting.clickable));
        game.Advance(WindowSeconds);
    }
}

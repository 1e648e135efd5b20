/*
 * Shows one message with an OK button in a small native window and blocks the caller until the
 * player answers or closes it. Show paints the window twice with Skia, button up and button down,
 * uploads both pictures as textures, and then only picks one for each frame. ButtonWatch follows
 * the mouse and supplies both the click and the picture to pick, while KeyAnswered covers the
 * keyboard. Textures need the OpenGL context, so they are made after the Display opens and
 * unloaded before it is disposed.
 */
using SkiaSharp;

namespace Glowtown.Desktop;

/// <summary>A small window with one message and a button, for a launch that has nothing else to show.</summary>
internal static class RefusalWindow
{
    private const int Width = 560;
    private const int Height = 190;
    private const int Margin = 28;
    private const float FontSize = 22;
    private const float LineHeight = 30;
    private const float Lip = 5;

    private static readonly SKColor Cream = SKColor.Parse("#FFF6EC");
    private static readonly SKColor Plum = SKColor.Parse("#4A2B4F");
    private static readonly SKColor Pink = SKColor.Parse("#FF6FA5");
    private static readonly SKColor PinkLip = SKColor.Parse("#C94A7E");
    /// <summary>
    /// Spans x 392 to 532 and y 106 to 162. Painting and hit testing share it, and the picture is
    /// drawn unscaled at the window's corner, so mouse positions compare with it directly.
    /// </summary>
    private static readonly SKRect Button = SKRect.Create(Width - Margin - 140, Height - Margin - 56, 140, 56);

    /// <summary>Waits until the player closes the window; returns at once where no window can open.</summary>
    public static void Show(string message)
    {
        // The Display constructor throws on this same condition, so the test has to come first for
        // the launch to end quietly.
        if (OperatingSystem.IsLinux() && !X11Server.IsReachable)
            return;
        using var display = new Display();
        Raylib.SetWindowSize(Width, Height);
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowPosition(
            (Raylib.GetMonitorWidth(monitor) - Width) / 2,
            (Raylib.GetMonitorHeight(monitor) - Height) / 2
        );
        Rl.Texture2D[] faces = [Upload(Paint(message, pressed: false)), Upload(Paint(message, pressed: true))];
        // The window opens hidden and appears only now, sized, placed and with its pictures ready.
        Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
        Raylib.SetTargetFPS(30);
        var buttons = new ButtonWatch(X11Buttons.TryListen());
        // Clicked also updates Pressed, which the drawing below reads, so it has to run in each
        // frame. Escape ends the loop too, through raylib's default exit key.
        while (!Raylib.WindowShouldClose() && !buttons.Clicked() && !KeyAnswered())
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(faces[buttons.Pressed ? 1 : 0], 0, 0, Rl.Color.White);
            Raylib.EndDrawing();
        }
        foreach (var face in faces)
            Raylib.UnloadTexture(face);
    }

    /// <summary>Reads the queue of keys, which keeps a press that was released within the same frame.</summary>
    private static bool KeyAnswered()
    {
        // Zero means that the queue is empty. Other keys are dropped on the way, so an Enter
        // queued behind them still counts in this frame.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if ((Rl.KeyboardKey)key is Rl.KeyboardKey.Enter or Rl.KeyboardKey.KpEnter or Rl.KeyboardKey.Space)
                return true;
        }
        return false;
    }

    /// <summary>The whole window in the game's own type and colours.</summary>
    private static SKBitmap Paint(string message, bool pressed)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        using var font = Typefaces.CreateFont(bold: false, FontSize);
        using var heavy = Typefaces.CreateFont(bold: true, FontSize);
        canvas.Clear(Cream);

        paint.Color = Plum;
        // Lines get 560 - 2 * 28 = 504 pixels. The first two baselines fall at 50 and 80, above
        // the button's top at 106.
        var lines = Wrap(message, font, Width - 2 * Margin);
        for (var index = 0; index < lines.Count; index++)
            canvas.DrawText(
                lines[index],
                Margin,
                Margin + FontSize + index * LineHeight,
                SKTextAlign.Left,
                font,
                paint
            );

        // Up, the face ends at 157 and leaves 5 pixels of lip below it; down, it starts at 111 and
        // covers them.
        var face = pressed ? Button with { Top = Button.Top + Lip } : Button with { Bottom = Button.Bottom - Lip };
        paint.Color = PinkLip;
        canvas.DrawRoundRect(Button, 18, 18, paint);
        paint.Color = Pink;
        canvas.DrawRoundRect(face, 18, 18, paint);
        paint.Color = SKColors.White;
        // The height given is the baseline, so about 8 pixels below the face's middle centres the
        // capitals. The label moves down with the face.
        canvas.DrawText("OK", face.MidX, face.MidY + FontSize * 0.36f, SKTextAlign.Center, heavy, paint);
        return bitmap;
    }

    /// <summary>
    /// Takes over the bitmap and disposes it; the caller has to unload the texture.
    /// </summary>
    private static Rl.Texture2D Upload(SKBitmap bitmap)
    {
        using (bitmap)
        using (var png = bitmap.Encode(SKEncodedImageFormat.Png, 100))
        {
            var image = Raylib.LoadImageFromMemory(".png", png.ToArray());
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            return texture;
        }
    }

    /// <summary>Breaks the message between words so that every line fits the width.</summary>
    private static List<string> Wrap(string message, SKFont font, float width)
    {
        var lines = new List<string> { "" };
        foreach (var word in message.Split(' '))
        {
            var longer = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
            // A word too wide for any line is kept whole on its own line, and the empty first line
            // is filled before another is added.
            if (lines[^1].Length > 0 && font.MeasureText(longer) > width)
                lines.Add(word);
            else
                lines[^1] = longer;
        }
        return lines;
    }

    /// <summary>The left button over the OK button, from every event where the window system gives them.</summary>
    private sealed class ButtonWatch(bool hearsEveryButton)
    {
        public bool Pressed { get; private set; }

        public bool Clicked()
        {
            // Without events the state is sampled once a frame, so a press and release between two
            // samples goes unseen.
            if (!hearsEveryButton)
                return Change(Raylib.IsMouseButtonDown(Rl.MouseButton.Left), Raylib.GetMousePosition());
            while (X11Buttons.TryTake(out var change))
            {
                if (change.Button == X11Buttons.Left && Change(change.Down, change.Position))
                    return true;
            }
            return false;
        }

        private bool Change(bool down, Vector2 point)
        {
            var over = Button.Contains(point.X, point.Y);
            // Has to be worked out before Pressed is overwritten. Down at (400, 120) sets Pressed,
            // and up at the same point returns true; up at (10, 10) clears Pressed and returns
            // false.
            var released = Pressed && !down && over;
            Pressed = down && over;
            return released;
        }
    }
}

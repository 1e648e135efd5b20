/*
 * Feeds random input to a running game and watches the wallet. Play repeats one cycle: Act picks a
 * spot and a kind of input, notes it and performs it, some frames pass, and CheckWallet compares
 * each currency with its floor. All choices draw from the one Random, so a draw that is added or
 * moved changes the rest of a seeded run. The noted inputs and the floors live as long as the
 * instance, so a caller may play one input at a time and still get the full history in a failure.
 */
using Data.PlayerInfo;
using Game;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Playtest;

/// <summary>Plays at random and in a hurry, mostly on things that react, and never waits for a window to settle.</summary>
internal sealed class Monkey(GameDriver game, Random random)
{
    private const int Remembered = 12;

    private readonly Queue<string> lastInputs = [];

    /// <summary>Zero, or the balance below zero that a save brought, under which play must never take a currency.</summary>
    private readonly Dictionary<MoneyType, double> floors = [];

    /// <summary>The paths of the controls that it has pressed.</summary>
    public HashSet<string> Pressed { get; } = [];

    /// <summary>Gives so many inputs. A logged error or an impossible balance fails, naming the last inputs.</summary>
    public void Play(int inputs)
    {
        try
        {
            for (var i = 0; i < inputs; i++)
            {
                Act();
                // Half of the draws ask for no frames at all, four in ten for 0 to 15 and one in
                // ten for 0 to 59, so many inputs come right on top of each other.
                game.Frame(
                    random.Next(10) switch
                    {
                        < 5 => 0,
                        < 9 => random.Next(16),
                        _ => random.Next(60),
                    }
                );
                CheckWallet();

                // Quitting is left to the caller, or one game in ten inputs would end.
                game.Runtime.QuitRequested = false;
            }
        }
        catch (PlaytestException error)
        {
            // Only a PlaytestException gets the list, oldest input first; other exceptions pass
            // through as they are.
            throw new PlaytestException($"{error.Message}\nThe last inputs:\n  {string.Join("\n  ", lastInputs)}");
        }
    }

    private void Act()
    {
        // The arms are upper limits tried in order. A 0 without a hint falls through to the
        // controls, which thus get six or seven draws in ten, things in the world two and a blind
        // spot one. Where nothing can be reached, the blind spot stands in.
        var (spot, name) = random.Next(10) switch
        {
            0 when new TutorialFollower(game).Hint is { } hint => (hint, "the tutorial's hint"),
            < 7 => AControl() ?? Anywhere(),
            < 9 => SomethingInTheWorld() ?? Anywhere(),
            _ => Anywhere(),
        };
        (string Kind, Action Do) input = random.Next(100) switch
        {
            < 55 => ("tap", () => game.TapAt(spot)),
            < 68 => ("double click", () => DoubleClick(spot)),
            < 72 => ("hold", () => game.HoldAt(spot, random.NextDouble() * 2)),
            < 79 => ("drag", () => game.Drag(spot, Anywhere().Spot)),
            < 80 => ("right drag", () => game.Drag(spot, Anywhere().Spot, PointerButton.Right)),
            < 82 => ("wheel", () => game.Scroll(spot, random.Next(-5, 6))),
            < 91 => ("Escape", game.PressEscape),
            < 94 => ("Escape while pressing", () => WhilePressing(spot, game.PressEscape)),
            < 96 => ("Escape and release at once", () => WhilePressing(spot, () => Input.Feed.PressKey(Key.Escape))),
            < 97 => ("pause while pressing", () => WhilePressing(spot, Pause)),
            < 99 => ("pause", Pause),
            _ => ("tap and wait", () => TapAndWait(spot)),
        };
        // Noted before it is performed, so that an input that throws is the last one in the
        // message. The thirteenth entry pushes out the first.
        lastInputs.Enqueue($"frame {Time.FrameCount}: {input.Kind}, {name}");
        if (lastInputs.Count > Remembered)
            lastInputs.Dequeue();
        input.Do();
    }

    private (Vector2 Spot, string Name) Anywhere()
    {
        // NextSingle stays below 1, so the spot lies within the viewport.
        var spot = new Vector2(random.NextSingle(), random.NextSingle()) * Viewport.Size;
        return (spot, $"at {spot:F0}");
    }

    private (Vector2 Spot, string Name)? AControl()
    {
        // A component that takes both pointer events is found twice. Without Distinct it would be
        // picked more often than the others.
        var controls = Scenes.FindAll<IPointerDown>().Concat<object>(Scenes.FindAll<IPointerClick>()).Distinct();
        // Taking the first tappable one in shuffled order gives each tappable control the same
        // chance, without testing them all.
        if (Shuffled(controls.Cast<Component>()).FirstOrDefault(game.CanTap) is not { Owner: var control })
            return null;
        Pressed.Add(control.Path);
        return (control.Rect!.WorldBounds.Center, control.Path);
    }

    private (Vector2 Spot, string Name)? SomethingInTheWorld()
    {
        // Without a camera there is no screen point to work out, so the caller falls back to a
        // blind spot.
        if (Camera.Main is null)
            return null;
        var things = Shuffled(Scenes.FindAll<IClickable>().Cast<Component>().Select(thing => thing.Owner));
        return things.FirstOrDefault(thing => game.ReachesWorld(game.ScreenPointOf(thing))) is { } found
            ? (game.ScreenPointOf(found), found.Path)
            : null;
    }

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        // Shuffles a copy, so that the order of the source stays untouched.
        var all = items.ToArray();
        random.Shuffle(all);
        return all;
    }

    private void DoubleClick(Vector2 spot)
    {
        game.TapAt(spot);
        game.Frame(random.Next(6));
        game.TapAt(spot);
    }

    /// <summary>
    /// The release comes after the other action, when the control under the pointer may already be
    /// gone or covered.
    /// </summary>
    private void WhilePressing(Vector2 spot, Action meanwhile)
    {
        game.Press(spot);
        meanwhile();
        game.Release();
    }

    private void TapAndWait(Vector2 spot)
    {
        game.TapAt(spot);
        game.Advance(random.Next(3, 20));
    }

    /// <summary>From a second to a day.</summary>
    private void Pause() => game.StayAway(Math.Pow(86_400, Math.Pow(random.NextDouble(), 2)));

    private void CheckWallet()
    {
        // Inputs may also fall on the loading screen, before there is a wallet to read.
        if (!User.IsLoaded)
            return;
        foreach (var currency in Enum.GetValues<MoneyType>())
        {
            var balance = game.Player.Wallet.Get(currency);
            // The first look at a currency sets its floor: a balance of -30 gives -30, so -30
            // passes later and -31 fails, while a first balance of 200 gives 0.
            var floor = floors.TryAdd(currency, Math.Min(0, balance)) ? Math.Min(0, balance) : floors[currency];
            // NaN is not less than any floor, so it takes the second test to catch it.
            if (balance < floor || !double.IsFinite(balance))
                throw new PlaytestException($"The wallet holds {balance} {currency}.");
        }
    }
}

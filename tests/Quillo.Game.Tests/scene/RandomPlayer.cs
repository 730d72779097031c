using System.Numerics;
using Quillo.Engine.Platform;
using Quillo.Engine.UI;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Scenes;

/// <summary>
/// A player that does anything, seeded: taps on the buttons on screen and anywhere else, letters (often words that get
/// accepted, sometimes the hidden word), Enter, Backspace, Delete and Escape, pauses and resumes, and clock jumps across
/// 04:00 and the year's end. Every frame it plays is handed to <see cref="AfterFrame"/>.
/// </summary>
public sealed class RandomPlayer(GridBoard board, int seed)
{
    // A few guesses of every length the game plays, from its own dictionary.
    private static readonly ILookup<int, string> Words = GameResources.GuessDictionary()
        .Split('\n').Where((_, i) => i % 97 == 0).ToLookup(w => w.Length);
    private static readonly string[] Keys = ["return", "backspace", "delete", "escape"];

    private readonly SeededRandom _random = new(seed);
    private readonly Queue<string> _recent = new();
    private string _typing = "";
    private bool _paused;
    private int _idle;

    /// <summary>Runs after every frame.</summary>
    public Action AfterFrame { get; set; } = () => { };

    /// <summary>The last steps taken, for a failure to show how it got there.</summary>
    public string Recent => string.Join(", ", _recent);

    public void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Act();
            board.Host.Frames(1);
            AfterFrame();
        }
    }

    private Gridlo Gridlo => board.Gridlo;

    private void Act()
    {
        if (_idle > 0)
        {
            _idle--;
            return;
        }
        // A word once begun is mostly typed to its end, so that rows get accepted and games end.
        if (_typing.Length > 0 && _random.Range(0, 10) < 9)
        {
            TypeLetter();
            return;
        }
        var roll = _random.Range(0, 1000);
        switch (roll)
        {
            case < 300: break;
            case < 600: TypeLetter(); break;
            case < 660: Press(Keys[_random.Range(0, Keys.Length)]); break;
            case < 840: TapButton(); break;
            case < 880: TapAnywhere(); break;
            case < 883: JumpClock(); break;
            case < 889: TogglePause(); break;
            case < 920: Wait(); break;
            default: break;
        }
    }

    // Mostly the next letter of a word being typed, so that rows get accepted and games end.
    private void TypeLetter()
    {
        if (_typing.Length == 0 && _random.Range(0, 5) == 0)
        {
            Press(((char)('a' + _random.Range(0, 26))).ToString());
            return;
        }
        if (_typing.Length == 0)
        {
            var guesses = Words[Gridlo.lettersDifficulty].ToArray();
            var word = guesses.Length == 0 || _random.Range(0, 6) == 0 ? Gridlo.wordToGuess : guesses[_random.Range(0, guesses.Length)];
            // Clear what is typed first, then the word, and mostly Enter after it.
            _typing = new string('\b', Gridlo.columnInt) + word + (_random.Range(0, 4) > 0 ? "\n" : "");
            if (_typing.Length == 0) return;
        }
        var next = _typing[0];
        _typing = _typing[1..];
        Press(next switch
        {
            '\n' => "return",
            '\b' => "backspace",
            _ => char.ToLowerInvariant(next).ToString(),
        });
    }

    private void Press(string key)
    {
        Note(key);
        board.Host.Driver.Key(key);
    }

    // A button as a finger finds it: at its centre, so whatever lies over it takes the tap.
    private void TapButton()
    {
        var world = board.Host.World;
        var top = world.Shown.Topmost;
        var buttons = new List<(string Name, Vector2 At)>();
        DrawOrder.Walk(world, (obj, at) =>
        {
            if (obj.GetComponent<Button>() is not null && (top is null || obj.IsDescendantOf(top))) buttons.Add((obj.Name, at.Centre));
        });
        if (buttons.Count == 0) return;
        var (name, point) = buttons[_random.Range(0, buttons.Count)];
        Note("tap " + name);
        board.Host.Driver.Tap(point);
    }

    private void TapAnywhere()
    {
        var point = new Vector2(_random.Range(0, 1080), _random.Range(0, 1920));
        Note($"tap at {point.X},{point.Y}");
        board.Host.Driver.Tap(point);
    }

    // Always forward: to just before the next 04:00, or to the last hours of the year.
    private void JumpClock()
    {
        var clock = board.Host.Clock;
        var now = clock.Now;
        var nextFour = now.Date.AddHours(now.Hour < 4 ? 4 : 28);
        var yearEnd = new DateTime(now.Year + (now.Month == 12 && now.Day == 31 ? 1 : 0), 12, 31, 23, 59, 58, DateTimeKind.Local);
        var to = _random.Range(0, 6) switch
        {
            0 => yearEnd,
            1 => yearEnd.AddHours(4),
            _ => nextFour,
        };
        if (to <= now) to = nextFour;
        to = to.AddMilliseconds(-_random.Range(0, 2000));
        if (to <= now) return;
        Note($"clock {to:yyyy-MM-dd HH:mm:ss.fff}");
        clock.Now = to;
    }

    private void TogglePause()
    {
        _paused = !_paused;
        Note(_paused ? "pause" : "resume");
        board.Host.World.Pause(_paused);
    }

    // Long enough, often, for a reveal or a result window to come round.
    private void Wait()
    {
        _idle = _random.Range(10, 150);
        Note($"wait {_idle}");
    }

    private void Note(string step)
    {
        _recent.Enqueue(step);
        if (_recent.Count > 40) _recent.Dequeue();
    }
}

namespace Cafe.Tools;

/// <summary>Everything a hand, a window manager or a clock can do to the game at the wrong moment.</summary>
public sealed class Mischief(GameDriver game, Random random)
{
    private static readonly Vector2[] Screens =
        [new(1280, 720), new(1920, 1080), new(960, 540), new(1024, 768), new(2560, 1080), new(1280, 800)];

    private static readonly Vector2[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    private HeadlessHost Host => game.Host;

    /// <summary>Plays one prank, and says what it was.</summary>
    public string Prank() => random.Next(100) switch
    {
        < 20 when game.Day.IsOpenForService => HalfWork(),
        < 37 => Click(times: 1),
        < 43 => CreepOnto(),
        < 53 => Click(times: 2),
        < 56 => ClickAgain(),
        < 62 => ClickTwoThings(),
        < 68 => ClickAnywhere(),
        < 72 => Hold(),
        < 78 => Drag(),
        < 81 => Scroll(),
        < 89 => Escape(),
        < 92 => Background(),
        < 94 => Resize(),
        < 97 => LongFrame(),
        < 98 => ChangeLanguage(),
        _ => MoveClock(),
    };

    /// <summary>Mostly too short for a transition to end.</summary>
    public void Hesitate() => Host.Run(random.Next(4) switch { 0 => 0, 1 => Between(0, 0.15f), _ => Between(0.15f, 0.8f) });

    private float Between(float least, float most) => least + (most - least) * random.NextSingle();

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(Between(-0.02f, 1.02f), Between(-0.02f, 1.02f)) * Host.ScreenSize;

    /// <summary>Something that a press reaches, if a few looks find one; else something covered or still on its way in.</summary>
    private (Vector2 Point, string Name, Node? Node) Aim()
    {
        const int Looks = 40;
        var targets = Scenes.FindAll<ITapTarget>().Cast<Component>().ToArray();
        random.Shuffle(targets);

        // Leaving a day is always on offer, and taken at every chance it would let no day end.
        var mayLeave = random.Next(12) == 0;
        foreach (var target in targets.Take(Looks).Where(target => mayLeave || !LeavesDay(target)))
        {
            var point = Picking.ScreenPointOf(target.Node);
            if (Picking.At(point)?.IsWithin(target.Node) == true)
                return (point, $"{target.Node.Parent?.Name}/{target.Node.Name}", target.Node);
        }

        return (Anywhere(), "nothing", null);
    }

    private bool LeavesDay(Component target)
    {
        var pause = game.UI.Get<Zorvel.UI.SettingsPopup>();
        return target.Node.IsWithin(pause.HomeButton.Node) || target.Node.IsWithin(pause.RestartButton.Node);
    }

    private string Click(int times)
    {
        var (point, name, _) = Aim();
        for (var left = times; left > 0; left--)
        {
            Input.Press(point);
            Input.Release(point);
            if (left > 1)
                Host.Run(Pick([0, 0.01f, 0.12f]));
        }

        Host.Step();
        return $"click {name} x{times}";
    }

    /// <summary>A careful hand: it creeps onto something a few pixels an event from one side, and stops just inside its edge.</summary>
    private string CreepOnto()
    {
        var (point, name, node) = Aim();
        var side = Pick(Sides);
        var edge = point;
        if (node is RectNode rect)
        {
            var half = rect.ScreenRect.Size / 2;
            edge += side * half;
            point = edge - side * MathF.Min(Between(1, 10), MathF.Abs(Vector2.Dot(side, half)));
        }

        var at = edge + side * Between(10, 40);
        Input.Move(at);
        while (Vector2.Distance(at, point) is var left and > 0)
        {
            at = Vector2.Lerp(at, point, MathF.Min(Between(1, 4), left) / left);
            Input.Move(at);
            Host.Step();
        }

        Host.Click(point);
        return $"creep onto {name}";
    }

    /// <summary>
    /// The same spot again and again, as a player does who buys level after level, as often within a double click's time as after it.
    /// </summary>
    private string ClickAgain()
    {
        var (point, name, _) = Aim();
        var times = random.Next(2, 5);
        for (var left = times; left > 0; left--)
        {
            Host.Click(point);
            if (left > 1)
                Host.Run(Pick([0.15f, 0.3f, 0.45f, 0.8f, 1.5f]));
        }

        return $"click {name} at one spot x{times}";
    }

    /// <summary>Both within one frame, as happens when the game has been held up.</summary>
    private string ClickTwoThings()
    {
        var (first, second) = (Aim(), Aim());
        Input.Press(first.Point);
        Input.Release(first.Point);
        Host.Click(second.Point);
        return $"click {first.Name} and {second.Name}";
    }

    /// <summary>The right tap, up to three times over, so that the other pranks find things under way.</summary>
    private string HalfWork()
    {
        if (new Barista(game.Day).NextTap() is not { } target)
            return "nothing to do";

        var (point, times) = (Picking.ScreenPointOf(target.Node), random.Next(1, 4));
        for (var left = times; left > 0; left--)
            Host.Click(point);
        return $"work {target.Node.Name} x{times}";
    }

    private string ClickAnywhere()
    {
        var point = Anywhere();
        Host.Click(point);
        return $"click {point}";
    }

    private string Hold()
    {
        var (point, name, _) = Aim();
        Input.Press(point);
        Hesitate();
        var meanwhile = random.Next(3) switch { 0 => Escape(), 1 => Background(), _ => "wait" };
        Hesitate();
        Input.Release(point);
        Host.Step();
        return $"hold {name}, {meanwhile}";
    }

    private string Drag()
    {
        var (point, name, _) = Aim();
        Host.Drag(point, Anywhere(), frames: random.Next(1, 20));
        return $"drag {name}";
    }

    private string Scroll()
    {
        Input.Scroll(Aim().Point, new(0, random.Next(-30, 31)));
        Host.Step();
        return "scroll";
    }

    private string Escape()
    {
        Host.PressBack();
        return "escape";
    }

    private string Background()
    {
        Host.Loop.SetPaused(true);
        Host.Run(Pick([0, 0.1f, 1]));
        Host.UtcNow += TimeSpan.FromMinutes(Pick([0, 1, 600]));
        Host.Loop.SetPaused(false);
        return "background";
    }

    /// <summary>Through any shape at all, as when a corner is dragged, to one that people play in.</summary>
    private string Resize()
    {
        var odd = Host.ScreenSize = new(random.Next(1, 3000), random.Next(1, 2000));
        Host.Step();
        Host.ScreenSize = Pick(Screens);
        Host.Step();
        return $"resize {odd}, {Host.ScreenSize}";
    }

    private string LongFrame()
    {
        var seconds = Pick([0, 0.3f, 2, 30]);
        Host.Step(seconds);
        return $"frame of {seconds} s";
    }

    private string ChangeLanguage()
    {
        var texts = game.Get<ILocalization>();
        texts.SetLanguage(Pick(texts.Languages));
        return "language " + texts.Language;
    }

    private string MoveClock()
    {
        var hours = Pick([-400 * 24, -25, -1, 5, 13, 24, 24, 24, 72, 400 * 24]);
        Host.UtcNow += TimeSpan.FromHours(hours);
        return $"clock {hours:+0;-0} h";
    }
}

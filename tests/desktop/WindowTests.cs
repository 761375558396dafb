/*
 * Checks the probe game's window, input, start-up and sound from outside: xdotool acts on the
 * window, and the game answers with lines on its standard output. Launch reads the first line,
 * which says that the window is up. NextLine takes the lines in order, so a test must read those
 * it causes before it calls AssertQuitsCleanly, where one left over stands in the place of the
 * expected quit and fails the test.
 */
using System.Runtime.InteropServices;

namespace Tests;

public sealed class WindowTests : IDisposable
{
    private const string Ready = "size 1280x720";
    private const string GameWindow = "search --name ^Tamsivo$";

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Shows_front_faces_with_plus_X_on_the_right_and_hears_every_instant_click()
    {
        var game = Launch();

        VirtualDesktop.WaitUntil(() => desktop.PixelAt(890, 235) == 0xFF0000);
        Assert.Equal(0x0000FFu, desktop.PixelAt(390, 235));
        Assert.Equal(0x0000FFu, desktop.PixelAt(890, 485));

        // The first click lands on blue and the second is of button 3; neither may be heard. A
        // stray one would make 21 lines, and the last would be found where quit is due.
        desktop.Do("mousemove 890 485 click 1 mousemove 890 235 click 3 click --repeat 20 --delay 1 1");
        for (var click = 0; click < 20; click++)
            Assert.Equal("click", game.NextLine());
        AssertQuitsCleanly(game);
    }

    [Fact]
    public void Survives_any_size_and_goes_to_the_background_while_it_is_hidden()
    {
        var game = Launch();

        foreach (var size in new[] { "1x1", "3001x1703", "333x777" })
        {
            desktop.Do($"{GameWindow} windowsize {size.Replace('x', ' ')}");
            Assert.Equal($"size {size}", game.NextLine());
        }

        desktop.Do($"{GameWindow} windowunmap");
        Assert.Equal("paused", game.NextLine());
        // No window manager gives the focus back, and X refuses it to a window not yet mapped,
        // hence --sync before windowfocus.
        desktop.Do($"{GameWindow} windowmap --sync windowfocus");
        Assert.Equal("resumed", game.NextLine());
        AssertQuitsCleanly(game);
    }

    [Fact]
    public void A_press_held_as_the_window_loses_the_focus_is_let_go_and_its_release_there_is_no_click()
    {
        var game = Launch();
        VirtualDesktop.WaitUntil(() => desktop.PixelAt(890, 235) == 0xFF0000);
        desktop.Do($"{GameWindow} windowfocus --sync");

        desktop.Do("mousemove 890 235 mousedown 1");
        // This finds the root window, so the focus leaves the game while the button is still down.
        desktop.Do("search --maxdepth 0 --name ^ windowfocus");
        var heard = Until("paused");
        desktop.Do($"{GameWindow} windowfocus");
        desktop.Do("mouseup 1 click 1");
        heard.AddRange(Until("click"));

        // Had the release counted as a click, the reading would have stopped at it, and the real
        // click would still wait where AssertQuitsCleanly expects quit.
        Assert.Equal(["let go", "click"], heard.Where(line => line is not ("paused" or "resumed")));
        AssertQuitsCleanly(game);

        List<string> Until(string last)
        {
            List<string> lines = [game.NextLine()];
            while (lines[^1] != last)
                lines.Add(game.NextLine());
            return lines;
        }
    }

    [Fact]
    public void A_second_copy_is_turned_away_but_a_relaunch_takes_over()
    {
        var game = Launch();

        // An empty DISPLAY alone would stop it with another message, so this also shows that the
        // check for a running copy comes first.
        var second = desktop.Launch(("DISPLAY", ""));
        Assert.Equal(1, second.WaitForExit());
        Assert.Equal("Tamsivo is already running.", second.Errors.Trim());
        Assert.False(File.Exists(Path.Combine(desktop.Folder, "Tamsivo", "game.previous.log")));

        desktop.Do("key Escape");
        Assert.Equal("quit", game.NextLine());
        // The relaunched game writes to the same output, so its first line follows the old one's
        // quit.
        Assert.Equal(Ready, game.NextLine());
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void Says_in_one_line_why_it_cannot_start(string variable, string value, string reason)
    {
        var game = desktop.Launch((variable, value));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors.Trim().Split('\n')));
    }

    [Fact]
    public void Plays_a_sound_to_its_last_sample_and_a_loop_without_a_seam()
    {
        var recording = new FileInfo(Path.Combine(desktop.Folder, "audio.raw"));
        var game = Launch(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording.FullName));

        // With OnceSamples at 100 the bound would be 0.995: a sample of 0.99 is not enough, a
        // final 1 is.
        VirtualDesktop.WaitUntil(() => Heard().Any(frame => frame.X > 1 - 0.5f / ProbeGame.OnceSamples));
        AssertQuitsCleanly(game);

        var loop = Heard().Select(frame => (int)MathF.Round(frame.Y * ProbeGame.LoopSamples)).SkipWhile(step => step == 0)
            .Take(3 * ProbeGame.LoopSamples).ToList();
        Assert.Equal(3 * ProbeGame.LoopSamples, loop.Count);
        // Steps must run from 1 to LoopSamples and then from 1 again: with 4, that is 1 2 3 4 1. A
        // gap or a repeat breaks the run.
        Assert.All(loop.Zip(loop.Skip(1)), pair => Assert.Equal(pair.First % ProbeGame.LoopSamples + 1, pair.Second));

        // The file may still be growing during the wait; Cast drops a last frame of under 8 bytes.
        Vector2[] Heard() => [.. MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording.FullName))];
    }

    [Fact]
    public void Says_in_one_line_that_there_is_no_sound_card()
    {
        var game = Launch(("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "99"));

        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        var lines = game.Errors.Trim().Split('\n');
        Assert.All(lines, line => Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} ", line));
        Assert.Single(lines, line => line.Contains("runs silent", StringComparison.Ordinal));
    }

    private static void AssertQuitsCleanly(VirtualDesktop.Child game)
    {
        game.Terminate();
        Assert.Equal("quit", game.NextLine());
        Assert.Equal(0, game.WaitForExit());
        // Errors is complete only once the game has ended, so this comes after the wait.
        Assert.DoesNotContain(" Error ", game.Errors);
    }

    private VirtualDesktop.Child Launch(params (string Name, string Value)[] variables)
    {
        var game = desktop.Launch(variables);
        Assert.Equal(Ready, game.NextLine());
        return game;
    }
}

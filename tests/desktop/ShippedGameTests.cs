/*
 * Drives the Release game from outside, by mouse clicks and signals, and judges it by its pixels,
 * save, log and exit code. As its objects are out of reach, a test first asks InTwin for what it
 * needs, such as a button's place and colour or a save's bytes. It then launches the game and
 * polls the screen or the files until something has happened. xUnit makes a new instance for each
 * test, so each has its own desktop and data folder.
 */
using Cafe;
using Cafe.Content;
using Cafe.Desktop;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;

namespace Tests;

/// <summary>The Release game in a real window, with real clicks. A headless twin says where things are on the screen.</summary>
public sealed class ShippedGameTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    /// <summary>
    /// CreateDirectory leaves an existing folder alone, so each use may ask for it, and a test can
    /// put files here before the game has ever run.
    /// </summary>
    private string Data => Directory.CreateDirectory(Path.Combine(desktop.Folder, "Tamsivo")).FullName;

    private string Save => Path.Combine(Data, "save.json");

    private string LogPath => Path.Combine(Data, "game.log");

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Goes_from_the_menu_into_a_day_and_is_paid_for_an_order()
    {
        var (play, bar) = InTwin(game =>
        {
            var button = Sight.Of(game.UI.Get<MenuScreen>().PlayButton);
            var cups = game.Day.Tray.Places.Take(game.Day.Tray.Capacity)
                .Select(place => Click(new Node("Cup", place) { LocalPosition = Vector3.Up * 0.12f }));
            var stations =
                game.Day.Node.GetAllInChildren<Component>().Where(station => station is DispenserButton or PastryShelf or TrashBin);
            // Joining runs the lazy queries here, while the twin still lives; returned as
            // sequences they would call Click after its host is disposed.
            return (button, string.Join(" sleep 0.3 ", cups.Concat(stations.Select(Click))));
        });
        var game = desktop.LaunchShipped();

        // Play must be the first click that the menu gets, and the bar's only come once it has gone: one meant for the bar would open
        // the shop over the menu.
        VirtualDesktop.WaitUntil(() => desktop.Shows(play));
        // One round of clicks may not be enough, so each pass looks again and presses Play or goes
        // over the whole bar, until a save shows Reputation above zero.
        VirtualDesktop.WaitUntil(() =>
        {
            desktop.Do(desktop.Shows(play) ? play.Click : bar);
            return Progress(Save).Reputation > 0;
        });

        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        Assert.True(Progress(Save).Coins > 0);
        Assert.DoesNotContain(" Error ", File.ReadAllText(LogPath));
    }

    [Fact]
    public void Loads_the_cloud_copy_and_starts_itself_again_on_it()
    {
        var cloud = Directory.CreateDirectory(Path.Combine(desktop.Folder, "cloud")).FullName;
        var load = InTwin(game =>
        {
            // The twin's first save becomes the real game's own, and the later one, at day 12, the
            // cloud's, so the day tells which is loaded.
            Keep(Save);
            game.SkipTo(day: 12, cafeLevel: 5);
            Keep(Path.Combine(cloud, "tamsivo.json"));
            game.Day.Hud!.CloudCard.Show(default);
            game.Host.Run(1);
            return Sight.Of(game.Day.Hud.CloudCard.LoadButton);

            void Keep(string path)
            {
                game.Get<ISaveService>().SaveNow();
                File.Copy(JsonSaveService.SaveFilePath, path);
            }
        });
        File.WriteAllText(Path.Combine(Data, ServiceSettings.FileName), """{ "cloudFolder": "../cloud" }""");
        desktop.LaunchShipped();

        // A press before the card is up would land on the start screen under it, and open the shop there, over the card.
        // Only the next start installs the staged copy.
        VirtualDesktop.WaitUntil(() =>
        {
            if (desktop.Shows(load))
                desktop.Do($"{load.Click} sleep 0.5");
            return Progress(Save).Day == 12;
        });

        Assert.Equal(1, Progress(Save + CloudSave.ReplacedSuffix).Day);
    }

    [Theory]
    [InlineData("save.json", 4, false)]
    [InlineData("save.json.bak", 1, false)]
    [InlineData("save.json.cloud", 4, true)]
    [InlineData("preferences.json", 4, false)]
    [InlineData("services.json", 4, false)]
    public void Starts_past_a_pipe_under_a_name_of_the_save_and_saves_and_quits_when_told_to(string pipe, int day, bool movedAside)
    {
        var save = InTwin(game =>
        {
            game.SkipTo(day: 4, cafeLevel: 1);
            game.Get<ISaveService>().SaveNow();
            return File.ReadAllBytes(JsonSaveService.SaveFilePath);
        });
        File.WriteAllBytes(Save, save);
        File.WriteAllBytes(Save + ".bak", save);
        // With the backup a pipe, save.json must be damaged too, or the game would load day 4 from
        // there; with no copy left it starts at day 1.
        if (pipe == "save.json.bak")
            File.WriteAllText(Save, "{ damaged");
        FaultyDisk.Pipe(Path.Combine(Data, pipe));
        var game = desktop.LaunchShipped();

        VirtualDesktop.WaitUntil(() => File.Exists(LogPath) && File.ReadAllText(LogPath).Contains(BootSceneFlow.ReadyLine));
        game.Terminate();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(day, SaveProgress.Of(Disk.Real.Read(Save)).Day);
        if (movedAside)
            Assert.Equal("a pipe", Disk.Real.KindOf(Path.Combine(Data, pipe + ".unreadable")));
        else
            Assert.Contains($"{pipe} is a pipe, not a file", File.ReadAllText(LogPath));
    }

    [Fact]
    public void Plays_past_a_pipe_as_its_analytics_file_and_ends_at_one_signal()
    {
        var play = InTwin(game => Sight.Of(game.UI.Get<MenuScreen>().PlayButton));
        File.WriteAllText(Path.Combine(Data, ServiceSettings.FileName), """{ "analytics": true }""");
        FaultyDisk.Pipe(Path.Combine(Data, AnalyticsFile.FileName));
        var game = desktop.LaunchShipped();

        // Opening the day is told to the analytics.
        VirtualDesktop.WaitUntil(() => desktop.Shows(play));
        desktop.Do(play.Click);
        VirtualDesktop.WaitUntil(() => File.ReadAllText(LogPath).Contains($"{AnalyticsFile.FileName} is a pipe, not a file"));
        // A single signal must do: WaitForExit throws if the game is still running after 90
        // seconds.
        game.Terminate();

        Assert.Equal(0, game.WaitForExit());
    }

    /// <summary>
    /// The host is disposed on return, so look must hand back plain values, such as numbers, text
    /// or bytes, and no live part of the twin.
    /// </summary>
    private static T InTwin<T>(Func<GameDriver, T> look)
    {
        using var host = new HeadlessHost();
        return look(new(host));
    }

    /// <summary>
    /// xdotool counts y from the top and the picked point from the bottom: on a screen 720 high, y
    /// 200 becomes 520.
    /// </summary>
    private static string Click(SceneObject target)
    {
        var point = Picking.ScreenPointOf(target.Node);
        return $"mousemove {(int)point.X} {(int)(App.ScreenSize.Y - point.Y)} click 1";
    }

    /// <summary>
    /// A missing file gives default, which meets none of the awaited conditions, so a poll simply
    /// tries again.
    /// </summary>
    private static SaveProgress Progress(string path)
    {
        try
        {
            return SaveProgress.Of(File.ReadAllBytes(path));
        }
        catch (IOException)
        {
            // Not written yet, or just being replaced.
            return default;
        }
    }
}

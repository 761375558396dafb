/*
 * Checks the cards of the start screen in a running game: the shop, the photo, the news and the
 * choice between a cloud save and the local one. Tests press the buttons of the HUD and then look
 * at the card, the toast and the files left on disk. Failures are brought about by what is put
 * into the game before it starts, such as a disk that refuses renames, a capture that throws or a
 * scripted Java side. Where an error is expected in the log, AssertErrors names it. The nested
 * Cloud stands in for both the cloud store and the relaunch.
 */
using System.Text;
using Cafe;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public sealed class HudCardTests
{
    private static string SavePath => JsonSaveService.SaveFilePath;

    [Fact]
    public void Escape_closes_a_card_and_only_then_asks_about_quitting()
    {
        using var game = new ShippedGame();
        var hud = game.Hud;
        // Each card must close on one Escape without the question about quitting. Only the Escape
        // after the loop, with nothing left open, brings that up.
        foreach (var (button, card) in new (Button, HudCard)[] { (hud.ShopButton, hud.Shop), (hud.PhotoButton, hud.Photo) })
        {
            game.Tap(button);
            Assert.True(card.IsOpen);
            game.Escape();
            Assert.Equal((false, false), (card.IsOpen, game.UI.IsAnyPopupOpen));
        }

        game.Escape();
        Assert.IsType<ConfirmPopup>(game.UI.TopPopup);
    }

    [Fact]
    public void What_is_new_is_told_once_and_never_to_a_new_player()
    {
        using var game = new ShippedGame();
        Assert.False(game.Hud.WhatsNew.IsOpen);
        // Reaching day 2 does not turn a new player into one who has missed some news.
        game.Driver.SkipTo(day: 2, cafeLevel: 1);
        Assert.False(game.Hud.WhatsNew.IsOpen);

        // Version 1 as the last one seen makes this a player from before the news, and the card
        // opens.
        game.Driver.Arrange(progress => progress.WhatsNewSeen = 1);
        Assert.True(game.Hud.WhatsNew.IsOpen);
        game.Escape();
        Assert.Equal((false, false), (game.Hud.WhatsNew.IsOpen, game.UI.IsAnyPopupOpen));

        // Changes nothing, but goes through the same call that opened the card above. It stays
        // shut because closing it counted as having seen it.
        game.Driver.Arrange(_ => { });
        Assert.False(game.Hud.WhatsNew.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_that_is_further_on_needs_an_answer_and_is_loaded_or_replaced(bool load)
    {
        // The cloud holds day 12, the new game is at day 1, and Reachable is still false, so the
        // first tap fails to sign in.
        var cloud = new Cloud();
        using var game = new ShippedGame(install: builder => builder.RegisterInstance(cloud));
        var (hud, card) = (game.Hud, game.Hud.CloudCard);
        Assert.True(hud.CloudDot.Active);
        game.Tap(hud.CloudButton);
        Assert.Equal(Loc.Get("cloud.signin_failed"), game.Toast);

        cloud.Reachable = true;
        game.Tap(hud.CloudButton);
        // Escape must not put this card away, as one of the two saves has to be chosen.
        game.Escape();
        Assert.Equal((true, Loc.Format("cloud.in_cloud", 12, 1)), (card.IsOpen, card.CloudText.Text));

        game.Tap(load ? card.LoadButton : card.KeepButton);

        Assert.False(card.IsOpen);
        // Loading only leaves the cloud copy beside the save and asks for a relaunch. Keeping does
        // neither.
        Assert.Equal((load, load), (cloud.Relaunched, File.Exists(JsonSaveService.SaveFilePath + CloudSave.PendingSuffix)));
        // Keeping writes the local café over the cloud, so the cloud's day goes from 12 to 1 and
        // the check mark shows. Loading leaves the cloud at 12.
        Assert.Equal((load ? 12 : 1, !load), (SaveProgress.Of(cloud.Data).Day, hud.CloudCheck.Active));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("save.json.cloud")]
    [InlineData("save.json.cloud.tmp")]
    public void A_cloud_cafe_that_cannot_be_staged_is_told_with_the_folder_in_its_way_and_leaves_nothing_behind(string? stuckFolder)
    {
        var (cloud, disk) = (new Cloud(), new FaultyDisk());
        using var game = new ShippedGame(options: new() { Disk = disk }, install: builder => builder.RegisterInstance(cloud));
        cloud.Reachable = true;
        game.Tap(game.Hud.CloudButton);

        // A folder that will not move, as a mount point will not.
        if (stuckFolder != null)
            Directory.CreateDirectory(Path.Combine(App.Info.DataFolder, stuckFolder));
        // With no folder in the way, the last step of staging is refused, the rename of the
        // temporary file to its final name. Otherwise it is the attempt to move the folder aside
        // that fails.
        disk.Refused =
            [stuckFolder == null ? "rename save.json.cloud.tmp → save.json.cloud" : $"rename {stuckFolder} → {stuckFolder}.unreadable"];

        game.Tap(game.Hud.CloudCard.LoadButton);

        // The player is told the folder's name only when there is one to remove.
        var told = stuckFolder == null
            ? Loc.Get("cloud.load_failed")
            : Loc.Format("cloud.load_blocked", App.Info.DataFolder, stuckFolder);
        Assert.Equal((told, false), (game.Toast, cloud.Relaunched));
        game.Host.AssertErrors("Could not stage the cloud copy");
        // GetFiles lists no folders, so the stuck one does not count. The pattern takes in both
        // the staged copy and its temporary file.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "save.json.cloud*"));
    }

    [Fact]
    public void A_start_that_cannot_install_the_chosen_cloud_cafe_says_so_and_plays_on()
    {
        // The local save is at level 5. A staged copy at level 12, with a version that is not a
        // whole number, is put beside it before the game starts.
        using var game = new ShippedGame(
            save: Encoding.UTF8.GetBytes("""{"version":1,"sections":{"levels":{"level":5}}}"""),
            beforeStart: () => File.WriteAllText(
                SavePath + CloudSave.PendingSuffix, """{"version":1.5,"sections":{"levels":{"level":12}}}"""));

        game.Host.RunUntil(() => game.Toast != null);

        // The game goes on with the local level 5. The staged copy is deleted as well, so the next
        // start does not meet it again.
        Assert.Equal((Loc.Get("cloud.load_failed"), 5), (game.Toast, game.Day.DayNumber));
        game.Host.AssertErrors("Could not install the cloud copy");
        Assert.False(File.Exists(SavePath + CloudSave.PendingSuffix));
    }

    [Fact]
    public void A_second_tap_on_the_cloud_while_it_signs_in_starts_nothing()
    {
        // Hold keeps the first sign-in unfinished, so that the second tap arrives while it is
        // under way.
        var cloud = new Cloud { Hold = new() };
        using var game = new ShippedGame(install: builder => builder.RegisterInstance(cloud));
        cloud.Reachable = true;
        game.Tap(game.Hud.CloudButton);

        game.Tap(game.Hud.CloudButton);
        cloud.Hold.SetResult();
        game.Host.Run(1);

        // Sign-ins are counted before they wait, so a second one would show here. The first must
        // still end by opening the card.
        Assert.Equal((1, true), (cloud.SignIns, game.Hud.CloudCard.IsOpen));
    }

    /// <summary>
    /// The height is the photo's width times the screen's height over its width. At a width of
    /// 1600, 1280 × 720 gives 900 and 1080 × 1920 gives 2844.4, cut to 2844. A screen with a zero
    /// side gets 900, the same as 16:9.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 900)]
    [InlineData(1080, 1920, 2844)]
    [InlineData(0, 720, 900)]
    [InlineData(1280, 0, 900)]
    public void The_photo_takes_the_screens_shape_and_a_usual_one_when_that_has_none(int width, int height, int photoHeight)
    {
        using var game = new ShippedGame();
        game.Host.ScreenSize = new(width, height);

        Assert.True(game.Hud.Photo.Take(game.Day, Camera.Main));

        Assert.Equal((PhotoCard.Width, photoHeight), (game.Hud.Photo.Photo!.Width, game.Hud.Photo.Photo.Height));
    }

    [Fact]
    public void The_card_closes_in_round_each_new_photo()
    {
        using var game = new ShippedGame();
        // The shapes go from 1.33 to 2.33 and back to 1.78, so the frame has to grow wider and
        // then narrower again. A size kept from the photo before would fail.
        foreach (var screen in new Vector2[] { new(1024, 768), new(1680, 720), new(1280, 720) })
        {
            game.Host.ScreenSize = screen;
            // One step lets the game take in the new screen size before the button is tapped.
            game.Host.Step();
            game.Tap(game.Hud.PhotoButton);

            var shown = game.Hud.Photo.Picture.RectNode.Size;
            Assert.Equal(screen.X / screen.Y, shown.X / shown.Y, 0.01f);
            game.Tap(game.Hud.Photo.CloseButton);
            Assert.False(game.Hud.Photo.IsOpen);
        }
    }

    [Fact]
    public void A_photo_that_cannot_be_taken_says_so()
    {
        using var game = new ShippedGame(options: new() { Capture = (_, _, _, _) => throw new InvalidOperationException("No target.") });

        game.Tap(game.Hud.PhotoButton);

        Assert.Equal((false, Loc.Get("photo.failed")), (game.Hud.Photo.IsOpen, game.Toast));
        game.Host.AssertErrors("No target.");
    }

    [Fact]
    public void Without_a_share_sheet_each_photo_is_kept_in_the_pictures_folder_under_a_name_of_its_own()
    {
        using var game = new ShippedGame(options: new() { EncodeJpeg = (_, quality) => [(byte)quality] });
        var (card, album) = (game.Hud.Photo, App.Info.PicturesFolder!);
        List<string> kept = [];
        for (var i = 0; i < 2; i++)
        {
            game.Tap(game.Hud.PhotoButton);
            Assert.Equal(Loc.Format("photo.saved", album), game.Toast);
            kept.Add(card.Path!);
            game.Tap(card.CloseButton);
        }

        // The folder holds exactly the two paths that the card gave, so neither photo was written
        // over the other.
        Assert.Equal(kept.Order(), Directory.GetFiles(album).Order());
        Assert.All(kept, path => Assert.Equal([90], File.ReadAllBytes(path)));
        // Two photos within the same second would get the same name, and then the second has "(2)"
        // added.
        Assert.All(kept, path => Assert.Matches(@"^Game 2026-01-15 12-\d\d-\d\d( \(2\))?\.jpg$", Path.GetFileName(path)));

        game.Tap(game.Hud.PhotoButton);
        game.Tap(card.ShareButton);
        Assert.Equal(Loc.Format("photo.saved", album), game.Toast);
        // With the file gone, sharing must report a failure and not repeat where the photo was
        // saved.
        File.Delete(card.Path!);
        game.Tap(card.ShareButton);
        Assert.Equal(Loc.Get("photo.failed"), game.Toast);
    }

    /// <summary>A case is what keeps the photo out: a file where the pictures folder should be, or one above it, or a folder that the
    /// system lets nobody write in.</summary>
    [Theory]
    [InlineData("file")]
    [InlineData("file above")]
    [InlineData("unwritable")]
    public void A_photo_that_cannot_be_kept_still_shows_and_the_card_and_share_say_where_and_why(string cause)
    {
        // For "file above" the pictures folder is set one level deeper, so that a file can take
        // the place of its parent.
        using var game = new ShippedGame(options: new()
        {
            Describe = info => cause switch
            {
                "file above" => info with { PicturesFolder = Path.Combine(info.PicturesFolder!, "Tamsivo") },
                "unwritable" => info with { PicturesFolder = "/proc/tamsivo-pictures" },
                _ => info,
            },
        });
        var album = App.Info.PicturesFolder!;
        var inTheWay = cause == "file above" ? Path.GetDirectoryName(album)! : album;
        if (cause != "unwritable")
            File.WriteAllText(inTheWay, "a file where the folder should be");
        // A file in the way is named, since the player can remove it. For a folder that cannot be
        // written in, only the folder is told.
        var said = cause == "unwritable"
            ? Loc.Format("photo.not_saved", album)
            : Loc.Format("photo.blocked", album, Path.GetFileName(inTheWay));

        game.Tap(game.Hud.PhotoButton);
        // Noted at once, because the toast is checked again after Share and the first one must not
        // be mistaken for it.
        var taken = (game.Hud.Photo.IsOpen, game.Hud.Photo.Path, game.Toast);
        // Lets the first message run out, so the toast read at the end comes from the Share
        // button.
        game.Host.Run(SaveWarning.ShowTime);
        game.Tap(game.Hud.Photo.ShareButton);

        // The photo is shown though it has no path, and the card and Share give the same reason.
        Assert.Equal((true, null, said, said), (taken.IsOpen, taken.Path, taken.Toast, game.Toast));
        game.Host.AssertErrors($"{album}'");
    }

    [Fact]
    public void Sharing_sends_the_photo_through_a_chooser_and_releases_every_object_even_when_it_fails()
    {
        var java = new ScriptedJava();
        using var game = new ShippedGame(install: builder => builder.RegisterInstance(java));
        game.Tap(game.Hud.PhotoButton);
        // Forgets what the game did with Java up to now, so the lists hold only what sharing does.
        java.Calls.Clear();
        java.Held.Clear();

        game.Tap(game.Hud.Photo.ShareButton);

        // The whole list is compared, order included: the file becomes a URI, the intent is
        // filled, and the chooser is built from it before anything starts. The flag is added to
        // both the intent and the chooser.
        Assert.Equal(
            [
                $"new java.io.File({game.Hud.Photo.Path})",
                $"getUriForFile(activity, {App.Info.Identifier}.cafeshare, new java.io.File)",
                "new android.content.Intent(android.intent.action.SEND)",
                "setType(image/jpeg)",
                "putExtra(android.intent.extra.STREAM, getUriForFile)",
                $"putExtra(android.intent.extra.TEXT, {Loc.Get("photo.text")})",
                "addFlags(1)",
                $"createChooser(new android.content.Intent, {Loc.Get("photo.title")})",
                "addFlags(1)",
                "startActivity(createChooser)",
            ],
            java.Calls);
        Assert.Null(game.Toast);

        // When the chooser cannot be started, the player is told where the photo lies.
        java.Answers["startActivity"] = new InvalidOperationException("No activity.");
        game.Tap(game.Hud.Photo.ShareButton);
        Assert.Equal(Loc.Format("photo.saved", game.Hud.Photo.Path), game.Toast);
        game.Host.AssertErrors("No activity.");
        // Covers both shares, the one that worked and the one that threw, as nothing has been
        // cleared between them.
        Assert.Empty(java.Held);
    }

    /// <summary>
    /// One object is both store and relauncher, so a test can register it once and read what the
    /// game did through either.
    /// </summary>
    private sealed class Cloud : ICloudStore, IRelauncher
    {
        public byte[] Data { get; private set; } = Encoding.UTF8.GetBytes("""{"version":1,"sections":{"levels":{"level":12}}}""");

        public bool Reachable { get; set; }

        public bool Relaunched { get; private set; }

        public bool IsAvailable => true;

        public bool IsSignedIn { get; private set; }

        /// <summary>While set, a sign-in that the player asked for waits for it.</summary>
        public TaskCompletionSource? Hold { get; init; }

        public int SignIns { get; private set; }

        /// <summary>
        /// Only a sign-in that the player asked for is counted and held back. A silent one answers
        /// at once. Reachable is read after the wait, so the answer is the one that holds when Hold
        /// is released.
        /// </summary>
        public async Task<bool> SignIn(bool silent)
        {
            if (!silent)
            {
                SignIns++;
                await (Hold?.Task ?? Task.CompletedTask);
            }

            return IsSignedIn = Reachable;
        }

        public Task<byte[]?> Load() => Task.FromResult<byte[]?>(Data);

        /// <summary>
        /// Replaces the data that Load and the tests see, and always succeeds. The description and
        /// the played time are ignored.
        /// </summary>
        public Task<bool> Save(byte[] data, string description, TimeSpan playedTime)
        {
            Data = data;
            return Task.FromResult(true);
        }

        /// <summary>
        /// Only notes the request. The game runs on, so the test can look at the files that a real
        /// relaunch would pick up.
        /// </summary>
        public void Relaunch() => Relaunched = true;
    }
}

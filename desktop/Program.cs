using Cafe.Content;
using Cafe.Desktop;

// The content is read on another core while the window opens.
var reading = Task.Run(() =>
{
    Raster.Prepare(Sprites.All);
    _ = (SoundLibrary.All, CafeMenu.Config);
});

return DesktopApp.Run(args, host =>
{
    reading.Wait();
    host.Speakers.Prepare(SoundLibrary.All);
    TamsivoApp.Launch(new DesktopPlatform(host));
    host.Window.SetIcon(Sprites.Get("logo/icon"));
    TamsivoApp.WarmUp().Forget();
});

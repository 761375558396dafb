using Cafe.Content;
using Cafe.Desktop;

// The drawings are parsed on another core while the window opens.
Raster.Prepare([.. Sprites.Names.Select(name => Sprites.Get(name))]);

return DesktopApp.Run(args, host =>
{
    host.Speakers.Prepare(SoundLibrary.All);
    TamsivoApp.Launch(new DesktopPlatform(host));
    host.Window.SetIcon(Sprites.Get("logo/icon"));
});

using Cafe.Content;
using Cafe.Desktop;

const string icon = "logo/icon";

// The drawings are parsed on another core while the window opens.
Raster.Prepare([.. Sprites.Names.Select(name => Sprites.Get(name))]);

return DesktopApp.Run(args, host =>
{
    host.Speakers.Prepare(SoundLibrary.All);
    TamsivoApp.Launch();
    if (Sprites.Names.Contains(icon))
        host.Window.SetIcon(Sprites.Get(icon));
});

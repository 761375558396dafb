namespace Cafe.Desktop;

/// <summary>The desktop's back ends of the platform services. None of them uses a network.</summary>
public sealed class DesktopPlatform(IRelauncher? relauncher = null) : IInstaller
{
    public void Install(ScopeBuilder builder)
    {
        builder.Register<CoffeeBreaks>();

        // There is no share sheet, so photos go where the player keeps their pictures.
        if (App.Info.PicturesFolder is { } pictures)
            builder.RegisterInstance(new PicturesAlbum(pictures, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));

        var folder = App.Info.DataFolder;
        var settings = ServiceSettings.Read(folder);
        if (settings.CloudFolder is { } cloud)
            builder.RegisterInstance(new FolderSavedGames(cloud));
        // Disposed with the scope, which is when it waits for the last lines.
        if (settings.Analytics)
            builder.Register(_ => new AnalyticsFile(Path.Combine(folder, AnalyticsFile.FileName)));
        if (relauncher != null)
            builder.RegisterInstance(relauncher);

        if (SystemdReminders.HasSession)
        {
            builder.Register<CommandQueue>();
            builder.Register<SystemdReminders>();
        }
    }
}

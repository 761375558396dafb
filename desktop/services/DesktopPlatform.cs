namespace Cafe.Desktop;

/// <summary>The desktop's back ends of the platform services. None of them uses a network.</summary>
public sealed class DesktopPlatform(IRelauncher? relauncher = null) : IInstaller
{
    public void Install(ScopeBuilder builder)
    {
        builder.Register<CoffeeBreaks>();

        var folder = App.Info.DataFolder;
        var settings = ServiceSettings.Read(folder);
        if (settings.CloudFolder is { } cloud)
            builder.RegisterInstance(new FolderSavedGames(cloud));
        if (settings.Analytics)
            builder.RegisterInstance(new AnalyticsFile(Path.Combine(folder, AnalyticsFile.FileName)));
        if (relauncher != null)
            builder.RegisterInstance(relauncher);

        if (SystemdReminders.IsSupported)
        {
            builder.Register<CommandQueue>();
            builder.Register<SystemdReminders>();
        }
    }
}

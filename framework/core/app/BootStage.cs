namespace Zorvel;

/// <summary>The framework's boot orders. No constructor may read the save: a task before <see cref="Save"/> may replace the file.</summary>
public static class BootStage
{
    public const int Quality = -100;
    public const int Save = 0;
    public const int Settings = 100;
    public const int Localization = 150;
    public const int Economy = 200;
    public const int Progress = 250;
    public const int Consent = 300;
    public const int Analytics = 350;
    public const int Ads = 500;
    public const int Features = 600;
    public const int Game = 1000;
}

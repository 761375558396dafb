using Cafe.Desktop;

namespace Cafe.Tools;

/// <param name="Quality">A level of the <see cref="QualityGovernor"/>.</param>
public sealed record ShotOptions(DirectoryInfo Folder, PixelSize Size, string Language, int Quality);

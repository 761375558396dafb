namespace Zorvel.UI;

/// <summary>
/// A title, or a pill that tells how play stands: passing messages such as the toast keep off it, as they keep off buttons.
/// </summary>
public sealed class KeptInSight : Component;

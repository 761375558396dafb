namespace Cafe.Content;

/// <summary>The first scene: the loading screen, and the scope that loads the game scene behind it.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static Node Build()
    {
        var root = new Node(Name);
        root.Add(new BootLifetimeScope { LoadingScreen = root.AddChild(LoadingLayout.Build()) });
        return root;
    }
}

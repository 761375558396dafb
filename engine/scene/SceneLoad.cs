namespace Engine;

/// <summary>A scene on its way in: built in one frame, and woken in a later one once it is allowed to.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float Built = 0.9f;

    private readonly string name;
    private readonly Func<Node> build;
    private Node? content;

    internal SceneLoad(string name, Func<Node> build) => (this.name, this.build) = (name, build);

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : content != null ? Built : 0;

    internal void Advance()
    {
        if (content == null)
        {
            content = build();
        }
        else if (AllowActivation)
        {
            Scenes.Open(name, content);
            IsDone = true;
        }
    }
}

namespace Engine;

public enum LoopMode
{
    /// <summary>Every pass starts from the beginning.</summary>
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,
}

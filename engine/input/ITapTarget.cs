namespace Engine;

/// <summary>Something that answers to a tap.</summary>
public interface ITapTarget
{
    /// <summary>Whether the pointer turns into a hand over it just now.</summary>
    bool InvitesTap => true;
}

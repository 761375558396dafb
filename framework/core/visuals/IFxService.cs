namespace Zorvel;

/// <summary>Plays pooled particle effects. Each call returns the effect's node, or none when there is no such effect.</summary>
public interface IFxService
{
    Node? Play(string id, Vector3 position, Quaternion? rotation = null, float scale = 1);

    Node? Play(Template<Node>? template, Vector3 position, Quaternion? rotation = null, float scale = 1);

    Node? PlayInFrontOfCamera(string id, float distance, float scale = 1);
}

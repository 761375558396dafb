/*
 * Orders a session's life; a revive takes Lost back to Playing.
 */
namespace Zorvel;

public enum LevelState
{
    None,
    Ready,
    Playing,
    Won,
    Lost,
}

/*
 * Names the states of GameFlow, which holds None until its first SetState.
 */
namespace Zorvel;

public enum GameState
{
    None,
    Menu,
    Playing,
    Won,
    Lost,
}

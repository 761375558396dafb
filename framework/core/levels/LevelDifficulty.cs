/*
 * Grades a catalogue entry; one that sets no difficulty is Normal.
 */
namespace Zorvel;

public enum LevelDifficulty
{
    Normal,
    Hard,
    VeryHard,
}

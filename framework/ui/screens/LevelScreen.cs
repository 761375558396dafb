namespace Zorvel.UI;

/// <summary>A screen that names a level and says when it is a hard one.</summary>
public abstract class LevelScreen : UIScreen
{
    public Label? LevelLabel { get; init; }

    public Label? DifficultyLabel { get; init; }

    public Node? DifficultyBadge { get; init; }

    protected void ShowLevel(string key, int number, LevelData? data)
    {
        var difficulty = data?.Difficulty ?? LevelDifficulty.Normal;
        LevelLabel?.Text = Loc.Format(key, number);
        DifficultyBadge?.Active = difficulty != LevelDifficulty.Normal;
        DifficultyLabel?.Text = Loc.Get(difficulty == LevelDifficulty.VeryHard ? "level.very_hard" : "level.hard");
    }
}

namespace Alderwake.PracticeServer;

/// <summary>The settings page and the choice of difficulty.</summary>
public sealed class Settings : Feature
{
    const int LevelsPerDifficulty = 5;

    static readonly string[] Difficulties = ["ordinaryBtn", "nightMareBtn", "hellBtn"];

    [Command("sgmn", refusedAs: 297)]
    static Line Show(Role role) => Line.Ok(297, role.Purse, role.Difficulty);

    [Command("sglv")]
    static Line ChooseDifficulty(Role role, int difficulty)
    {
        var (name, leastLevel) = (
            Difficulties.ElementAtOrDefault(difficulty - 1),
            LevelsPerDifficulty * (difficulty - 1)
        );
        RequireWellFormed(name is not null);
        if (role.Level >= leastLevel)
            role.Difficulty = difficulty;
        // Also after a refusal, so that the page marks the difficulty that holds.
        role.Send(Show(role));
        return role.Difficulty == difficulty
            ? Line.Ok(299, difficulty, Cells.List("difficultyChosen", name))
            : Line.Fail(299, role.Difficulty, Cells.List("difficultyTooEarly", name, leastLevel));
    }
}

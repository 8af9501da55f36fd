namespace Grovemark.Game.Menu.Results;

/// <summary>A finished match, as the result panel shows it and the back end is told of it.</summary>
public readonly record struct MatchResultData
{
    public required GameController.GameResult Result { get; init; }

    /// <summary>The local player's side won.</summary>
    public bool Victory { get; init; }

    /// <summary>The mode's id.</summary>
    public int GameMode { get; init; }

    public bool CountWinStreak { get; init; }

    /// <summary>The player's streak before this result.</summary>
    public int WinStreak { get; init; }

    /// <summary>The map's id; 0 for a match that was left by closing the game.</summary>
    public int Map { get; init; }

    /// <summary>The streak at which the next reward is given.</summary>
    public int WinStreakNextReward { get; init; }

    public bool Friendly { get; init; }

    /// <summary>The local player's character.</summary>
    public required PlayerCharacter Character { get; init; }

    public int Seconds { get; init; }

    /// <summary>An opposing seat was a bot's.</summary>
    public bool Ai { get; init; }

    public IReadOnlyList<PlayerCharacter>? Enemies { get; init; }

    public override string ToString() =>
        $"victory: {Victory}; friendly: {Friendly}; countWinStreak: {CountWinStreak}; seconds: {Seconds}";
}

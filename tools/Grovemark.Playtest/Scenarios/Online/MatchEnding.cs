namespace Grovemark.Playtest.Scenarios.Online;

/// <summary>What all the players of a match must agree on.</summary>
public sealed record MatchEnding(string Result, int HunterLives, int MonsterLives)
{
    public static MatchEnding Of(CarnageGameController match) =>
        new($"{match.GetResult()}", match.GetLifesLeftHunter(), match.GetLifesLeftAlien());
}

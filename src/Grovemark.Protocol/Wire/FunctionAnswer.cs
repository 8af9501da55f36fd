namespace Grovemark.Protocol.Wire;

/// <summary>A server function's result value: a word, the rewards of a match, or nothing.</summary>
public sealed record FunctionAnswer(string? Text = null, MatchRewards? Rewards = null)
{
    public const string Ok = "ok";
    public const string Taken = "taken";
    public const string NotFound = "notfound";
}

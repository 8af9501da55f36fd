namespace Grovemark.Game.Core.Catalogue;

/// <summary>The word lists that generated user names are made of. A repeated word is drawn more often.</summary>
public sealed record UserNameWords(
    IReadOnlyList<string> First,
    IReadOnlyList<string> Doubles,
    IReadOnlyList<string> Postdoubles,
    IReadOnlyList<string> Last,
    IReadOnlyList<string> Adjectives,
    IReadOnlyList<string> Nouns)
{
    public static UserNameWords GetInstance() => KorvalenConfiguration.GetInstance().UserNameWords;
}

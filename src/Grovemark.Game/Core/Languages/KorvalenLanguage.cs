namespace Grovemark.Game.Core.Languages;

/// <summary>A language that the game speaks.</summary>
/// <param name="Code">A tag such as "es-MX". In lower case it names the string table.</param>
/// <param name="Language">Its name in the language menu.</param>
/// <param name="Flag">Its picture in the language menu.</param>
public sealed record KorvalenLanguage(string Code, string Language, Sprite Flag);

namespace Grovemark.Game.Core.Catalogue;

/// <summary>Where the game sends its players. A link that is empty has no button.</summary>
/// <param name="StorePage">The page that has the newest version, and takes reviews.</param>
/// <param name="InviteLink">What a player shares to bring a friend to the game.</param>
/// <param name="FeedbackAddress">A mail address.</param>
public sealed record LinkSettings(
    string StorePage, string InviteLink, string FeedbackAddress, string PrivacyPolicy, string Terms);

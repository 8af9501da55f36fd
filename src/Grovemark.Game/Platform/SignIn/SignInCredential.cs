namespace Grovemark.Game.Platform.SignIn;

/// <summary>What a platform sign-in answers. Only an Apple ID credential has an identity token, in UTF-8.</summary>
public sealed record SignInCredential(string UserId, byte[]? IdentityToken);

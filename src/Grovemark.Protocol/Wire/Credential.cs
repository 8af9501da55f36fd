namespace Grovemark.Protocol.Wire;

/// <summary>Proof of who a player is: a guest's custom id, a server auth code or an identity token.</summary>
public sealed record Credential(LoginProvider Provider, string Secret)
{
    /// <summary>Leaves the secret out, so that no log can show it.</summary>
    public override string ToString() => $"{Provider} credential";
}

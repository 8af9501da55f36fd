namespace Grovemark.Protocol.Wire;

/// <summary>The ways to log in. The numbers are stored.</summary>
public enum LoginProvider
{
    CustomId = 0,
    Google = 1,
    Apple = 2,
}

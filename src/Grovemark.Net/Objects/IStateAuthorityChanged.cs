namespace Grovemark.Net.Objects;

/// <summary>For a networked component to be told, on every peer, that its object has a new holder.</summary>
public interface IStateAuthorityChanged
{
    void StateAuthorityChanged();
}

namespace Grovemark.Net.Objects;

/// <summary>For a networked component that needs all its object's components to have had their spawn callback.</summary>
public interface IAfterSpawned
{
    void AfterSpawned();
}

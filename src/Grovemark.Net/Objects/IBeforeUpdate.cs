namespace Grovemark.Net.Objects;

/// <summary>For a networked component to run once a frame on every peer, after what arrived and before the ticks.</summary>
public interface IBeforeUpdate
{
    void BeforeUpdate();
}

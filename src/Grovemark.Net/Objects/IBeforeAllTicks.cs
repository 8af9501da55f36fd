namespace Grovemark.Net.Objects;

/// <summary>For a networked component to run on every peer before the ticks of a frame that has any.</summary>
public interface IBeforeAllTicks
{
    void BeforeAllTicks();
}

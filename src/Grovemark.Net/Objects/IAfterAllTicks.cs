namespace Grovemark.Net.Objects;

/// <summary>For a networked component to run on every peer after the ticks of a frame that has any.</summary>
public interface IAfterAllTicks
{
    void AfterAllTicks();
}

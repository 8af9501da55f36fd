namespace Grovemark.Net.Objects;

/// <summary>For a networked component to bring its state up to date on the holder, just before it is compared and sent.</summary>
public interface IBeforeCopyPreviousState
{
    void BeforeCopyPreviousState();
}

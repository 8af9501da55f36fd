namespace Grovemark.Net.Tests;

/// <summary>The least that makes a replicated transform work.</summary>
public sealed class Mover : NetworkTransformState, IBeforeCopyPreviousState
{
    public void BeforeCopyPreviousState() => CopyToState();

    protected override void Render()
    {
        if (!HasStateAuthority)
        {
            Interpolate();
        }
    }
}

namespace Grovemark.Net.Objects;

/// <summary>The calls that the runner makes to a networked component.</summary>
internal enum NetworkHook
{
    Spawned,
    AfterSpawned,
    Despawned,
    StateAuthorityChanged,
    PlayerLeft,
    BeforeUpdate,
    BeforeAllTicks,
    Tick,
    AfterAllTicks,
    BeforeCopyPreviousState,
    Render,
}

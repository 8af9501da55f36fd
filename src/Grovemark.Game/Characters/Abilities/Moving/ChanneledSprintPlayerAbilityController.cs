/*
 * Adds its speed modifier in StartChanneling and takes it off in StopChanneling, so only a peer
 * that runs those methods changes the speed.
 */
namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>A channel of higher speed, which outranks slows.</summary>
public sealed class ChanneledSprintPlayerAbilityController : ChanneledPlayerAbilityController
{
    /// <summary>
    /// Passed as the priority, in place of ChannelSpeed's default of 1.
    /// </summary>
    private const int AboveSlows = 2;

    private readonly ChannelSpeed _speed = new();

    public float SpeedModifier { get; init; } = 1.5f;

    protected override void StartChanneling()
    {
        base.StartChanneling();
        _speed.Apply(GetPlayerMovement(), SpeedModifier, Duration, AboveSlows);
    }

    protected override void StopChanneling()
    {
        base.StopChanneling();
        _speed.Remove(GetPlayerMovement());
    }
}

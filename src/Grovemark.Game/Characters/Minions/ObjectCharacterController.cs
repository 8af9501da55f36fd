namespace Grovemark.Game.Characters.Minions;

/// <summary>A thing that can be destroyed like a character: a turret, a mine, a barrier or an egg.</summary>
public class ObjectCharacterController : KorvalenCharacterController
{
    public required Character Character { private get; init; }

    /// <summary>Keeps it with the peer that spawned it.</summary>
    public bool DoNotOverrideAuthority { get; init; }

    /// <summary>Whether a monster player simulates it, rather than a hunter.</summary>
    public bool MonsterAuthority { get; init; }

    public override Character GetCharacter() => Character;

    public override bool ShouldHaveStateAuthority() =>
        DoNotOverrideAuthority ? base.ShouldHaveStateAuthority() : SimulatesForSide(MonsterAuthority);
}
